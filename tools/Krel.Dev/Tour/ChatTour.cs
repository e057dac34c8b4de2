/*
 * Photographs the chat as one player sees it while six peers on the same server talk. The peers
 * join first, then two of them are moved on the score board, and then they speak one at a time.
 * After that a single session runs on through sending, ignoring and unignoring, the chat switch
 * and a server announcement, each picture resting on the taps before it. The peers are kept until
 * the end and disposed there.
 */
using Krel.Game.Social;
using Krel.Game.Ui;
using Krel.Server;

namespace Krel.Dev.Tour;

sealed class ChatTour : ITourLeg
{
    public async Task PlayAsync(Album album)
    {
        await using var game = await TestGame.StartAsync(account => account.Highscore = 1e9);
        game.AwaitChatReady();
        album.Shot(game.Tap("ChatTicker"), "popup-empty");
        game.Tap("ChatPopup/Close");

        // Places 1 to 3, one among the first ten, one among the first hundred and one far down the board.
        (string Token, string Nickname, double Score, int Costume, string Line)[] others =
        [
            ("moon", "달빛기사", 1e300, 4, "유적 12 클리어! 다들 화이팅 <b>ㅎㅎ</b>"),
            ("silver", "은빛여우", 9e299, 2, "오늘 핫타임 언제 시작해요?"),
            ("bronze", "구리구리", 8e299, 6, "저녁 8시요~ 골드 두 배"),
            ("ten", "새벽별", 7e299, 1, "신화 카드 드디어 떴다!!"),
            ("fifty", "초코퐁", 1e10, 3, "길드원 구합니다. 매일 출석하실 분 환영해요"),
            ("far", "느긋한곰", 0, 5, "안녕하세요 처음 왔어요"),
        ];
        var peers = new List<ChatPeer>();
        foreach (var (token, nickname, score, costume, _) in others)
        {
            peers.Add(await ChatPeer.JoinAsync(game.Server, token, account =>
                (account.Nickname, account.Highscore, account.EquippedCostume) = (nickname, score, costume)));
        }

        // Some of the rivals sit between them on the board.
        game.Server.Transact(world => world.Find(peers[3].Uid)!.Highscore = Boards.Highscore.Range(world, 6, 1)[0].Score + 1);
        // Takes the score of the entry found at 40 and adds 1, which puts this peer just ahead of
        // it. This replaces the score the peer joined with, and it needs a board that reaches that
        // far, because `[0]` on an empty range throws.
        game.Server.Transact(world => world.Find(peers[4].Uid)!.Highscore = Boards.Highscore.Range(world, 40, 1)[0].Score + 1);
        // Lines are paired with their speakers before the order is turned round, so "far" speaks
        // first and "moon" last.
        foreach (var (peer, line) in peers.Zip(others.Select(other => other.Line)).Reverse())
        {
            // Counted before the line goes out. A count taken afterwards might already include it,
            // and the wait for one more would then be for a message nobody sends.
            var heard = KrelChatClient.instance.chatList.Count;
            await peer.SayAsync(line);
            game.AwaitMessages(heard + 1);
        }

        album.Shot(game.Settle(), "ticker");

        game.Tap("ChatTicker");
        album.Shot(game, "popup");

        game.Type("ChatInput", "안녕하세요! 같이 달려요");
        album.Shot(game, "typing");

        // The same count before sending as for the peers, now for the player's own line coming
        // back.
        var count = KrelChatClient.instance.chatList.Count;
        game.Tap("Send").AwaitMessages(count + 1).Settle();
        album.Shot(game, "sent");

        game.Tap("ChatRow");
        album.Shot(game.Settle(), "ignore-button");

        game.Tap("Ignore");
        album.Shot(game.Settle(), "ignored");

        game.Tap("IgnoreList");
        album.Shot(game, "ignore-list");

        game.Tap("Unignore");
        album.Shot(game, "ignore-list-empty");

        game.Back().Back();
        game.Tap("MenuBtn").Tap("ChatSwitch");
        album.Shot(game, "switch-off");

        game.Tap("ChatSwitch").Tap("MenuBtn");
        game.Server.Transact(world => world.Announce("달빛기사님이 전설 카드를 신화 카드로 승급했습니다!"));
        game.AwaitChat(() => game.IsShown("RealtimeNotice"));
        album.Shot(game.Step(10), "notice");

        foreach (var peer in peers)
        {
            await peer.DisposeAsync();
        }
    }
}
