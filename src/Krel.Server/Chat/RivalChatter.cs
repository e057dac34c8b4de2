/*
 * Posts a random line in the name of a random rival at a fixed interval, as long as someone is in
 * the chat. The timer starts with the constructor and runs until Dispose.
 */
namespace Krel.Server.Chat;

/// <summary>Now and then a rival says one of the things that players of this game say.</summary>
sealed class RivalChatter : IDisposable
{
    static readonly string[] Lines =
    [
        "오늘 핫타임 몇 시에 열려요?",
        "유적 드디어 깼다!! 다들 화이팅",
        "무기 강화 또 실패했어요 ㅠㅠ",
        "전설 카드 한 장만 더 나오면 신화 간다",
        "다들 덱 뭐 쓰세요? 추천 좀 해 주세요",
        "잠깐 자고 왔더니 골드가 엄청 쌓였네요",
        "타워 몇 층까지 가셨어요?",
        "이번 PVP 시즌은 꼭 순위권 들어가고 싶다",
        "펫은 어디까지 키우는 게 좋아요?",
        "길드원 구해요~ 출석만 꾸준히 해 주시면 돼요",
        "개인 보스 너무 세다...",
        "출석 보상 오늘 루비네요 개꿀",
        "마력 강화가 은근 세네요",
        "첫 뽑기부터 희귀 카드 떴어요!",
        "코스튬 새로 샀는데 너무 귀엽다",
        "다들 좋은 하루 보내세요~",
    ];

    readonly ITimer timer;

    // Its own, so that whether anybody is in the chat does not change the game's draws.
    readonly Random random;

    public RivalChatter(ServerOptions options, ChatRoom room, Realm realm)
    {
        // With a seed, the choice of rivals and lines can be repeated.
        random = options.Seed is { } seed ? new Random(seed) : new Random();
        timer = options.Clock.CreateTimer(_ => Speak(room, realm, options.OnError), null, Balance.RivalChatInterval, Balance.RivalChatInterval);
    }

    public void Dispose() => timer.Dispose();

    void Speak(ChatRoom room, Realm realm, Action<Exception> onError)
    {
        // Leaving before anything is drawn keeps an empty room from using up random numbers or
        // opening a transaction.
        if (room.MemberCount == 0)
        {
            return;
        }

        try
        {
            var (speaker, line) = realm.Transact(world =>
            {
                var rival = Rivals.All[random.Next(Rivals.All.Count)];
                // A rival without a rank on the board is shown with the number of its entries
                // instead.
                var rank = Boards.Highscore.RankOf(world, rival.Uid) ?? Boards.Highscore.Count(world);
                return (new Speaker(rival.Nickname, rival.Costume, rank), Lines[random.Next(Lines.Length)]);
            });
            // Posted after the transaction has returned, so the room's lock is not taken inside
            // it.
            room.Post(speaker, line);
        }
        catch (Exception error)
        {
            // An exception that left a timer callback could bring down the process, so it is
            // handed to the server's error handler and the next tick tries again.
            onError(error);
        }
    }
}
