/*
 * Builds the chat's scene objects in code and wires each to the script that drives it. The methods
 * share one pattern: create the labels, lists or images first, hand the same objects to a script,
 * lay them out, then attach the script with With. From there control runs through the scripts:
 * KrelChatClient calls its bound listeners when messages change, and taps and buttons call script
 * methods passed in here as handlers. Row and IgnoreRow supply the entries of the two popups, and
 * RealtimeNoticeView builds the notice banner on a canvas of its own.
 */
namespace Krel.Game.Social;

/// <summary>The chat: its client, the ticker below the stage, its switch, the chat popup with its rows and the ignore list.</summary>
static class ChatView
{
    /// <summary>
    /// Side of the square that holds the sender's figure; together with RowPadding it gives a chat
    /// row its left padding, 150 + 14 = 164.
    /// </summary>
    const float FigureSize = 150;
    const float RowPadding = 14;

    /// <summary>The login scene brings it, and it stays for the rest of the process.</summary>
    public static SceneObject Client() => new KrelChatClient { targetChatPort = KrelGame.Settings.ChatPort }.OnNewObject("KrelChatClient");

    public static SceneObject Ticker()
    {
        // Made before the row because the tap handler and the label in the layout both come from
        // it. The text starts empty, and ChatUIScript fills it on start and on each later chat
        // event.
        var ticker = new ChatUIScript { ingameChatLine = Kit.Text("", Theme.SmallSize).Left().Named("ChatLine") };
        return Kit.Row(Kit.Icon("chat", 42).Faded(0.8f), ticker.ingameChatLine.Flexible()).Padded(22, 0).Spaced(14)
            .Tappable(ticker.OpenPopup).Named("ChatTicker").With(ticker);
    }

    public static Button MenuEntry()
    {
        // The script holds the same two icon objects that the menu entry lays out, so a change it
        // makes to them shows in the entry directly.
        var switcher = new ChatMuteButtonScript
        {
            muteObject = Kit.Icon("chat", 84).Named("ChatOn"), unmuteObject = Kit.Icon("chat_off", 84).Named("ChatOff"),
        };
        return StageMenuView.Entry("menu_chat", switcher.ChatMuteUnMute, switcher.muteObject, switcher.unmuteObject)
            .Named("ChatSwitch").With(switcher);
    }

    public static SceneObject Popup()
    {
        // Puts the row builder under the path that ChatPopupScript names, so the rows can be made
        // from it by that path.
        Templates.Register(ChatPopupScript.RowPath, Row);

        var content = Kit.Column().Spaced(18).Padded(4, 8).Fitted();
        var input = Kit.Input("chat_hint", limit: 100).Named("ChatInput");
        // Input, content and empty notice are shared: the script works on the very objects that
        // the dialog below lays out. The notice starts inactive and lies in the same group as the
        // scroll area, so it takes up no room of its own.
        var popup = new ChatPopupScript
        {
            targetInput = input, targetContent = content, emptyNotice = Kit.Empty("chat", "chat_empty").Named("NoChats").Inactive(),
        };
        // Submitting the field and pressing the send button end in the same SendChat. The event's
        // argument is dropped, so both ways in behave alike.
        input.Submitted += _ => popup.SendChat();

        return Kit.Dialog("chat_title", popup.HidePopup,
                Kit.Group(Kit.Box(Faces.Inset, Kit.Scroll(content).Filling(12)).Filling(), popup.emptyNotice).High(1180),
                Kit.Row(input.Flexible(), Kit.IconButton("send", popup.SendChat, 104, Faces.Primary).Named("Send")).High(104),
                Kit.Row(Kit.Note("chat_note").Flexible(),
                    Kit.LinkButton("block", "chat_ignores_title", popup.ShowIgnorePlayersPopup).Named("IgnoreList")).High(Theme.SmallButtonHeight))
            .Wide(Kit.WideDialogWidth).Named("ChatPopup").With(popup);
    }

    public static SceneObject IgnoresPopup()
    {
        // One list object serves two sides: the popup script holds it as its target, and Kit.List
        // gives it a place in the dialog with IgnoreRow as the builder of its entries.
        var list = new BannedListManagerScript();
        var popup = new BannedChatPopupScript
        {
            targetList = list, emptyNotice = Kit.Empty("block", "chat_ignores_empty").Named("NoIgnores").Inactive(),
        };

        return Kit.Dialog("chat_ignores_title", popup.HidePopup,
                Kit.Group(Kit.List(list, IgnoreRow).Filling(), popup.emptyNotice).High(560),
                Kit.Note("chat_ignores_note"))
            .Named("ChatIgnoresPopup").With(popup);
    }

    /// <summary>
    /// Builds one message row with empty texts and no corner sprites; ChatListItemScript receives
    /// the labels, both sets of text colours and the three corner sprites, chat/corner/0 to
    /// chat/corner/2.
    /// </summary>
    static SceneObject Row()
    {
        // Each corner picture sticks out 6 units to its own side: x is -6 for the left one at
        // index 0 and 6 for the right one.
        var corners = new[] { Align.TopLeft, Align.TopRight }
            .Select((corner, i) => Kit.Picture((Sprite?)null, 44, 44).Pinned(corner, i == 0 ? -6 : 6, 6)).ToArray();
        // A scale of -1 on x mirrors the right corner, so one sprite fits both sides.
        corners[1].Object.LocalScale = new Vector3(-1, 1, 1);
        // 150 - 24 = 126, which leaves a margin of 12 on each side of the centred figure in its
        // panel.
        var figure = Growth.CostumeTabView.Figure(FigureSize - 24);
        var row = new ChatListItemScript
        {
            whitePanel = Faces.Outlined(Color.White, Theme.Line, 22, 4),
            costumeImage = figure,
            costumePanel = Kit.Box(Faces.Panel, figure.Object.Pinned(Align.Center)).Sized(FigureSize, FigureSize),
            msgPanel = Kit.Box(Faces.Panel),
            nameText = Kit.Text("", Theme.SmallSize).Outlined(3).Flexible(),
            dateTimeText = Kit.Text("", Theme.TinySize).Snug(),
            msgText = Kit.Text("", Theme.BodySize).Wrapped().Verbatim(),
            rankerNameTextColor = Color.White,
            rankerContextTextColor = Color.White,
            rankerDateTextColor = Theme.Dim,
            defaultNameTextColor = Theme.Ink,
            defaultContextTextColor = Theme.Ink,
            defaultDateTextColor = Theme.Line,
            cornerImages = [.. Enumerable.Range(0, 3).Select(place => Assets.Sprite($"chat/corner/{place}"))],
            corners = corners,
            ignoreButtonObject = Kit.Button(Faces.Danger, null, Kit.Row(Kit.Icon("block", 46), Kit.Term("chat_ignore", Theme.SmallSize).Snug())
                    .Spaced(8).Packed(Align.Center).Filling())
                .Named("Ignore").Sized(210, 84).Pinned(Align.BottomRight, -18, 18).Inactive(),
        };
        // Wired after the initializer because the handler belongs to row, which can't be used
        // while it is still being built.
        row.ignoreButtonObject.Get<Button>().Clicked += row.OnIgnoreButtonClicked;
        // FitsContent lets the panel grow with the wrapped message, within a padding of 24 and 16.
        row.msgPanel.Object.Add(corners).With(new StackLayout(Axis.Vertical) { Padding = (24, 16), FitsContent = true }).Add(row.msgText);

        var column = Kit.Column(
                Kit.Row(row.nameText, row.dateTimeText).Spaced(12).High(42),
                row.msgPanel,
                // Held by a frame of its own, so that the figure mirrors in its place.
                Kit.Group(row.costumePanel.Pinned(Align.Center)).Sized(FigureSize, FigureSize).Pinned(Align.TopLeft),
                row.ignoreButtonObject)
            .Spaced(6).Fitted().Named("ChatRow").Tappable(row.ClickChatBox).With(row);

        // The figure hangs in the space on the left, and the foot keeps a short message from being lower than it.
        column.Get<LayoutGroup>().Padding = new Padding(FigureSize + RowPadding, 0, 0, 14);
        return column;
    }

    static SceneObject IgnoreRow()
    {
        // The label is Verbatim because a nickname is text that a player chose.
        var row = new ChattingBannedListItemScript { nickname = Kit.Text().Left().Verbatim() };
        return Kit.Row(Kit.Icon("block", 64), row.nickname.Flexible(), Kit.PlainButton("chat_unignore", row.RemoveIgnore).Named("Unignore").Wide(220))
            .On(Faces.Raised).Padded(22, 4).Spaced(20).High(124).Named("IgnoredPlayer").With(row);
    }
}

/// <summary>The banner that shows the chat server's notices over every scene.</summary>
static class RealtimeNoticeView
{
    public static SceneObject Build()
    {
        var text = Kit.Text("", Theme.SmallSize, Theme.Gold).Outlined(3).Verbatim().Named("NoticeText");
        // Starts inactive; RealtimeNoticeScript turns the panel on when its first queued notice
        // comes up and off once the queue is empty.
        var panel = Kit.Row(Kit.Icon("megaphone", 64), text.Flexible())
            .On(Faces.Outlined(Theme.Ink.WithAlpha(0.88f), Theme.Gold, 48, 4)).Padded(28, 0).Spaced(16)
            .Sized(860, 104).Pinned(Align.Top, -50, -160).Named("RealtimeNotice").Inactive();
        // The script sits on the canvas and not on the panel, so hiding the panel leaves the
        // script's own object active for the next notice.
        return Canvas.FullScreen("RealtimeNotices", Orders.Notices, panel)
            .With(new RealtimeNoticeScript { realtimeNoticePanel = panel, noticeText = text });
    }
}
