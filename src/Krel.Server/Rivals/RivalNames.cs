/*
 * Draw starts from the whole names, adds random combinations of the word lists until there are
 * enough, then shuffles and cuts the list to the count asked for. The result depends on the state
 * of the Random passed in and on the content and order of the lists, so editing a word can change
 * many names.
 */
namespace Krel.Server;

/// <summary>Nicknames of the kinds that players choose.</summary>
static class RivalNames
{
    static readonly string[] Whole = Words("""
        달빛기사 오늘도칼퇴 월요일싫어 치킨은반반 무과금의희망 한판만더 잠은죽어서 전설뽑고싶다 강화또실패 퇴근길용사 새벽세시 민초단장
        부먹찍먹 출근하기싫다 라면물조절 엄마몰래접속 내일부터공부 방치의달인 굴러가는인생 운빨최고 뉴비입니다 고인물아님 복귀했어요
        은하수 하늬바람 가온누리 미리내 온새미로 여우비 윤슬 도담도담 시나브로 소나기 첫눈 밤하늘 별헤는밤 봄날의곰 푸른새벽 노을빛
        서준아빠 하윤맘 김대리 박과장 최사장님 옆집형 동네누나 막내온탑 부산갈매기 제주한라봉 대전빵순이 춘천닭갈비 전주비빔 여수밤배
        흑염룡 검은태양 폭풍검객 일격필살 천하무적 백전백승 그림자군주 붉은혜성 무명검사 절대강자 냥냥펀치 멍뭉이 데굴데굴 뒹굴뒹굴
        말랑콩떡 호롤롤로 뽀짝 두둠칫 쿠쿠다람 아이스라떼 얼죽아 겉바속촉 단짠단짠 소확행 ㅇㅅㅇ ㅎㅎ즐겜 Luna Zenith Mocha Nova
        BlueMoon RollingKim Haru Jay Pudding NoSleep Lucky7 DDalgi Bomi StarDust
        """);

    static readonly string[] Moods = Words("""
        졸린 배고픈 용감한 수줍은 춤추는 행복한 화난 느긋한 날쌘 꼬마 전설의 불타는 새침한 엉뚱한 씩씩한 심심한 떠도는 빛나는 통통한 게으른
        """);

    static readonly string[] Creatures = Words("""
        고양이 수달 판다 햄스터 펭귄 다람쥐 너구리 부엉이 토끼 여우 고래 호랑이 거북이 병아리 알파카 쿼카 문어 두더지 참새 해파리
        """);

    static readonly string[] Snacks = Words("감자 만두 호떡 붕어빵 인절미 푸딩 젤리 복숭아 고구마 마카롱 떡볶이 김밥 약과 식혜 자두 꿀떡 초코 두부");

    static readonly string[] Elements = Words("별빛 새벽 서리 바람 번개 황혼 강철 심연 벚꽃 칠흑 은빛 태풍 화염 안개");

    static readonly string[] Callings = Words("기사 검객 마녀 궁수 도적 현자 사냥꾼 방랑자 수호자 마법사 용사 여왕 대장 요정");

    static readonly string[] Given = Words("민준 서연 지호 하은 도윤 수아 예준 지우 시우 유나 건우 채원 태양 다솜 보라 현우 소율 은찬");

    public static List<string> Draw(Random random, int count)
    {
        var names = new List<string>(Whole);
        // Runs only if the whole names are too few. It ends once enough different names have come
        // up, so the word lists must be able to form that many.
        while (names.Count < count)
        {
            // Of the ten equally likely rolls, mood with creature takes three, element with
            // calling two, and each other form one. A 7 can give 감자먹는수달.
            var name = random.Next(10) switch
            {
                < 3 => Pick(Moods) + Pick(Creatures),
                < 5 => Pick(Elements) + Pick(Callings),
                5 => Pick(Moods) + Pick(Snacks),
                6 => Pick(Snacks) + Pick(Callings),
                7 => $"{Pick(Snacks)}먹는{Pick(Creatures)}",
                8 => $"{Pick(Given)}{random.Next(10, 100)}",
                _ => Pick(Given) + Pick(["짱", "파파", "맘", "님", "월드", "TV"]),
            };
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }

        return [.. names.OrderBy(_ => random.Next()).Take(count)];

        string Pick(string[] words) => words[random.Next(words.Length)];
    }

    /// <summary>
    /// A null separator splits at white space, line breaks included, so the lists can be wrapped
    /// freely.
    /// </summary>
    static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
