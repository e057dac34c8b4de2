/*
 * Draws one row of the chat from the message at index myId in the chat client's list. SetId resets
 * the ignore button, fills the texts and figure, lets SetPanelAndColorByRank dress the panels, and
 * finally mirrors the row if the message is the player's own. The row keeps only the index and
 * looks the message up through Message each time, so clicks go by what the list holds at that
 * moment. ClickChatBox opens and closes the ignore button, and OnIgnoreButtonClicked passes the
 * sender's nickname to the client.
 */
using System.Globalization;

namespace Krel.Game.Social;

/// <summary>
/// One chat message: the sender's figure, name and place, the time and the text on a panel that the sender's rank dresses. The
/// player's own messages are mirrored to the other side. A tap on another player's message offers to ignore the sender.
/// </summary>
public sealed class ChatListItemScript : Component
{
    /// <summary>
    /// A fixed offset is enough, as Korea keeps no daylight saving time.
    /// </summary>
    static readonly TimeSpan KoreanTime = TimeSpan.FromHours(9);

    static readonly Color ThirdPlaceTint = new(0.7075f, 0.7075f, 0.7075f);
    static readonly Color TopHundredTint = new(0.3901379f, 0.3632075f, 1);

    public required Sprite whitePanel;
    public required AdvancedAnimator costumeImage;
    public required Image costumePanel;
    public required Image msgPanel;
    public required Label nameText;
    public required Label dateTimeText;
    public required Label msgText;
    public required Color rankerNameTextColor;
    public required Color rankerContextTextColor;
    public required Color rankerDateTextColor;
    public required Color defaultNameTextColor;
    public required Color defaultContextTextColor;
    public required Color defaultDateTextColor;
    /// <summary>
    /// Indexed by rank for the first three places, so it needs three entries.
    /// </summary>
    public required Sprite?[] cornerImages;
    public required Image[] corners;
    public required SceneObject ignoreButtonObject;

    public int myId;
    public bool isIgnoreButtonOn;

    Tween? ignoreButtonGrowth;

    /// <summary>The decoded text; what is not Base64 shows as it came.</summary>
    public static string TextOf(ChatDataClass chat) => StringConverter.DecodeBase64OrRaw(chat.msg);

    /// <summary>Korean time, "HH:mm"; empty for a time that no clock shows.</summary>
    public static string TimeOf(double datetime) =>
        double.IsFinite(datetime) && Math.Abs(datetime) <= DateTimeOffset.MaxValue.ToUnixTimeMilliseconds() - KoreanTime.TotalMilliseconds
            && datetime >= DateTimeOffset.MinValue.ToUnixTimeMilliseconds()
            ? DateTimeOffset.FromUnixTimeMilliseconds((long)datetime).Add(KoreanTime).ToString("HH:mm", CultureInfo.InvariantCulture)
            : "";

    public static string GetColorCode(int rank) => RankStyle.GetChatColorCode(rank);

    /// <summary>
    /// The nickname is what identifies a sender here, so own messages are found by comparing it.
    /// </summary>
    public static bool IsOwn(ChatDataClass chat) => chat.player.nickname == KrelClient.playerData.nickname;

    public void SetId(int myId)
    {
        // This comes before the message check, so a reused row never keeps the button that was
        // opened for another message.
        ignoreButtonObject.SetActive(false);
        (isIgnoreButtonOn, this.myId) = (false, myId);
        if (Message is not { } message)
        {
            return;
        }

        // A costume that this build does not know is drawn as the first one.
        var costume = message.player.equipped_costume;
        costumeImage.SetResources(ResourceLoadManager.instance.LoadCostume(Assets.HasSprite($"Characters/{costume}/0") ? costume : 0));

        var rank = message.player.rank;
        // The name goes inside a colour tag, so it is escaped to keep markup in a nickname from
        // being read as tags.
        var name = RichText.Escape(message.player.nickname);
        // Ranks count from 0, so rank 0 is shown as 1등. A negative rank shows the name alone.
        nameText.Text = $"<color={GetColorCode(rank)}>{(rank >= 0 ? $"{name} {(rank + 1).Text()}등" : name)}</color>";
        dateTimeText.Text = TimeOf(message.datetime);
        msgText.Text = TextOf(message);
        SetPanelAndColorByRank(rank);

        var isOwn = IsOwn(message);
        // For an own message the whole row is flipped, and the parts listed here are flipped once
        // more. Since -1 times -1 is 1, their texts read normally while their places stay swapped.
        var scale = new Vector3(isOwn ? -1 : 1, 1, 1);
        foreach (var mirrored in new SceneObject[] { Object, costumePanel, nameText, dateTimeText, msgText })
        {
            mirrored.LocalScale = scale;
        }

        nameText.Alignment = isOwn ? Align.TopRight : Align.TopLeft;
        dateTimeText.Alignment = isOwn ? Align.TopLeft : Align.TopRight;
        msgText.Alignment = isOwn ? Align.TopRight : Align.TopLeft;
    }

    public void SetPanelAndColorByRank(int r)
    {
        (nameText.Color, msgText.Color, dateTimeText.Color) = (rankerNameTextColor, rankerContextTextColor, rankerDateTextColor);

        // A negative rank is no place at all, and goes with those beyond the board.
        var isTopThree = r is >= 0 and < 3;
        // The index is worked out for every rank, even where the corners are hidden. Math.Max is
        // needed because -1 % 3 is -1 in C#, which would fall outside the array.
        foreach (var corner in corners)
        {
            corner.Object.SetActive(isTopThree);
            corner.Sprite = cornerImages[Math.Max(r, 0) % 3];
        }

        // Bounds are zero-based: rank 99, the hundredth place, still gets the tint, while rank 100
        // gets the same background without it. Rank 10000 and negative ranks fall through to the
        // white panel.
        var (panel, tint) = r switch
        {
            0 => (Assets.Sprite("chat/GoldContextFrame")?.Sliced(RankStyle.FrameBorder), Color.White),
            1 => (RankStyle.Background(2), Color.White),
            2 => (RankStyle.Background(3), ThirdPlaceTint),
            >= 3 and < 10 => (RankStyle.Background(4), Color.White),
            >= 10 and < 100 => (RankStyle.Background(7), TopHundredTint),
            >= 100 and < 5000 => (RankStyle.Background(7), Color.White),
            >= 5000 and < 10000 => (RankStyle.Background(6), Color.White),
            _ => (whitePanel, Color.White),
        };
        foreach (var image in new[] { costumePanel, msgPanel })
        {
            (image.Sprite, image.Color) = (panel, tint);
        }

        // Ranks 3 to 9999 match no case and keep the ranker colours set at the top.
        switch (r)
        {
            case 0 or 1:
                (nameText.Color, msgText.Color, dateTimeText.Color) = (Color.Black, Color.Black, Color.Black);
                break;
            case 2:
                (nameText.Color, msgText.Color, dateTimeText.Color) = (Color.Black, Color.White, Color.White);
                break;
            case >= 10000 or < 0:
                (nameText.Color, msgText.Color, dateTimeText.Color) = (defaultNameTextColor, defaultContextTextColor, defaultDateTextColor);
                break;
        }
    }

    public void ClickChatBox()
    {
        if (Message is not { } message || IsOwn(message))
        {
            return;
        }

        isIgnoreButtonOn = !isIgnoreButtonOn;
        ignoreButtonObject.SetActive(isIgnoreButtonOn);
        // A growth still running from an earlier tap is stopped first, so it cannot go on scaling
        // the button beside the new one.
        ignoreButtonGrowth?.Stop();
        if (isIgnoreButtonOn)
        {
            ignoreButtonObject.LocalScale = Vector3.Zero;
            ignoreButtonGrowth = ignoreButtonObject.ScaleTo(1, 0.5f).Eased(Ease.OutQuart);
        }
    }

    public void OnIgnoreButtonClicked()
    {
        if (Message is { } message)
        {
            KrelChatClient.instance?.IgnorePlayer(message.player.nickname);
        }
    }

    /// <summary>
    /// Null when there is no chat client or the index is outside the list, which the callers check
    /// before they use it.
    /// </summary>
    ChatDataClass? Message => KrelChatClient.instance?.chatList.ElementAtOrDefault(myId);
}
