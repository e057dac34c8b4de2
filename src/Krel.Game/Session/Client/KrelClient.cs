using Krel.Game.Battle;
using Krel.Game.Data;
using Krel.Game.Foundation;
using Krel.Game.Ui;

namespace Krel.Game.Session;

/// <summary>This game's session. It leads the login scene into the game, and has an operation for each event of the game server.</summary>
public sealed partial class KrelClient : KRELNetworkingClient
{
    /// <summary>The server names new accounts with something longer than any player may choose.</summary>
    const int LongestNickname = 12;

    static readonly Color RefusalColor = new(1, 0, 0);

    Tween? refusalShake;

    public static new KrelClient GetInstance => (KrelClient)instance!;

    public void SetStatusText(string text) => Scenes.Find("StartSceneOnlineStatusText")?.Find<Label>()?.Text = text;

    /// <summary>Only until login: a new target starts the packet numbers again, which the session's server would take for repeats.</summary>
    public override void SelectServiceServer(string targetServer)
    {
        if (sessionKey.Length == 0)
        {
            base.SelectServiceServer(targetServer);
        }
    }

    public override void Login()
    {
        Social.KrelChatClient.instance?.ConnectToUri(target_url);
        base.Login();
        SetStatusText("퐁구를 깨우는 중...");
    }

    public void InitIngameData()
    {
        SetStatusText("상품을 만지작 거리는 중...");
        SendRequest("get_temporary_package", responseCallback: OnResponseGetTemporaryPackage);
    }

    /// <summary>Asks for "main" or "ruin". The scene that is loaded is that of the mode the server grants.</summary>
    public void SetGameMode(string gameMode, int stage = 0) =>
        SendRequest("set_game_mode", NewArgs().AddField("game_mode", gameMode).AddField("stage", stage), OnResponseSetGameMode);

    protected override void DoFirebaseLogin()
    {
        base.DoFirebaseLogin();
        loadingCanvas.Object.SetActive(true);
    }

    protected override void OnFirebaseLoginAndGetAuthTokenCompleted()
    {
        loadingCanvas.Object.SetActive(false);
        base.OnFirebaseLoginAndGetAuthTokenCompleted();
    }

    protected override void OnServerListComplete()
    {
        base.OnServerListComplete();
        TouchPanel?.SetScale(1);
        SetStatusText("화면을 터치하세요");
        KrelGame.Settings.TouchPromptShown?.Invoke();
        if (server_hosts.Count > 0 && ServerLabel is { Text: "" } label)
        {
            label.Text = targetServerName = server_hosts.GetAt(0).Key;
        }
    }

    protected override void OnLoginCompleted()
    {
        TouchPanel?.SetActive(false);
        InitIngameData();
    }

    protected override void ChangeNicknameSuccess()
    {
        if (!IsInLoginScene)
        {
            return;
        }

        PopupManager.instance.HidePopup(objectIndex.nickname);
        RollIntoGame();
    }

    protected override void ChangeNicknameFailed(string due)
    {
        if (Scenes.Find("NicknameInfoText")?.Find<Label>() is not { } info)
        {
            return;
        }

        info.Text = due switch
        {
            "length_error" => "글자수가 2자에서 12자 사이여야 합니다!",
            "eng_kor_num_error" => "공백,영문,숫자,한글만 가능합니다!",
            "nickname_exists_error" => "닉네임이 이미 존재합니다!\n다른 닉네임을 사용하세요!",
            _ => "알 수 없는 에러!\n다른 닉네임을 사용하세요!",
        };
        info.Color = RefusalColor;

        // A second shake would start from a displaced position and leave the label there.
        if (refusalShake is not { IsRunning: true })
        {
            refusalShake = info.Object.Shake(0.5f, strength: 20, vibrato: 20, randomness: 90);
        }
    }

    protected override void LackMaterials(List<string> materials)
    {
        materials.Remove("gold");
        if (materials is [var first, ..])
        {
            ShowToast($"lack_{first}");
        }
    }

    static SceneObject? TouchPanel => Scenes.Find("StartGameTouchPanel");

    static void ShowToast(params List<string> termAndParameters) =>
        PopupManager.instance.PopupWithAutoCancel(InGameIndex.button_free_alert, termAndParameters);

    static bool HasEntry<T>(List<T> list, int index) => index >= 0 && index < list.Count;

    static void OnResponseSetGameMode(JSONObject res)
    {
        switch (playerData.ingame_data?.game_mode)
        {
            // A refused entry: loading the scene again would drop the run and the message that says why.
            case "main" when res.Is("status", "false") && Scenes.ActiveName == KrelGame.GameScene:
                break;
            case "main":
                Scenes.Load(KrelGame.GameScene);
                EffectSoundManager.instance?.ChangeBGM(BGMIndexes.main);
                break;
            case "ruin":
                Scenes.Load(KrelGame.RuinScene);
                EffectSoundManager.instance?.ChangeBGM(BGMIndexes.ruin);
                break;
        }
    }

    void OnResponseGetTemporaryPackage(JSONObject res)
    {
        // Merged, not added: the login's change set may have brought the same packs already.
        if (res["gacha_cost"] is { } costs)
        {
            JsonToObject.ApplyDictionaryChangeFromJson(playerData.gacha_cost, costs);
        }

        SetStatusText("신발 신는 중...");
        SendRequest("init_ingame_data", responseCallback: OnResponseInitIngameData);
    }

    void OnResponseInitIngameData(JSONObject res)
    {
        if (res["card_data"] is not { } cards)
        {
            SetStatusText("알 수 없는 오류 : 게임을 재시작하세요.");
            return;
        }

        InGameCardManager.catalog = new CardCatalog { catalog = cards.As<CardsData>() };
        InGameCardManager.cardCompleteLevelBuffData = res["complete_card_data"]?.As<Dictionary<int, Dictionary<string, float>>>() ?? [];

        if (playerData.nickname is { Length: <= LongestNickname })
        {
            RollIntoGame();
        }
        else
        {
            PopupManager.instance.Popup(objectIndex.nickname, null);
        }
    }

    void RollIntoGame()
    {
        LoginScenePlayerAnimation.instance.StartAnimation();
        SetStatusText("퐁구가 성공적으로 구릅니다!");
    }
}
