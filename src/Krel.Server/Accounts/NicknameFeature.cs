/*
 * Handles a nickname change by trimming the spaces at the ends, then checking length, letters and
 * uniqueness in turn; the first failed check refuses the request, and the name is stored only
 * after the last.
 */
namespace Krel.Server.Accounts;

/// <summary>Choosing a nickname.</summary>
sealed class NicknameFeature : Feature
{
    const int MinLength = 2;

    [Event("change_nickname")]
    static void Change(Request request)
    {
        var nickname = request.Args.Text("after_nickname", int.MaxValue).Trim(' ');
        Refusal.Unless(nickname.Length is >= MinLength and <= Account.MaxNicknameLength, "length_error");
        Refusal.Unless(nickname.All(letter => letter == ' ' || IsLetterOrDigit(letter)), "eng_kor_num_error");
        // Finding the player's own account is no clash.
        Refusal.If(request.FindByNickname(nickname) is { } owner && owner != request.Account, "nickname_exists_error");
        request.Account.Nickname = nickname;
    }

    /// <summary>Korean, English or a digit.</summary>
    internal static bool IsLetterOrDigit(char letter) =>
        char.IsAsciiLetterOrDigit(letter) || letter is (>= '가' and <= '힣') or (>= 'ㄱ' and <= 'ㅣ');
}
