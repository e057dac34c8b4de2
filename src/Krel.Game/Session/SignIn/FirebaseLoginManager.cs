using Krel.Game.Foundation;

namespace Krel.Game.Session;

/// <summary>Gets the token for the login server: from the sign-in services on a device, from a setting on the desktop.</summary>
public sealed class FirebaseLoginManager : Component
{
    public static FirebaseLoginManager? instance;

    public IAccountSignIn accounts = new LocalSignIn(KrelGame.Settings.Uid);
    public IAuthService auth = null!;

    /// <summary>Makes every desktop sign-in a new account.</summary>
    public bool uidRandomizeForTest;

    /// <summary>The desktop's identity.</summary>
    public string testUid = KrelGame.Settings.Uid;

    /// <summary>Calls exactly one of the two actions, on the main thread.</summary>
    public void GoogleLogin(Action<string> onFirebaseLoginCompleted, Action onFirebaseLoginFaulted)
    {
        if (!KrelGame.Settings.IsDesktop)
        {
            _ = SignInOnDevice(onFirebaseLoginCompleted, onFirebaseLoginFaulted);
            return;
        }

        if (uidRandomizeForTest)
        {
            testUid += Rng.Range(-324242940f, 1.3523403e10f).Text();
        }

        onFirebaseLoginCompleted(testUid);
    }

    protected override void OnCreate()
    {
        InitializeFirebase();
        instance = this;
    }

    void InitializeFirebase() => auth ??= new LocalSignIn(KrelGame.Settings.Uid);

    async Task SignInOnDevice(Action<string> onCompleted, Action onFaulted)
    {
        // Off the main thread even if the services answer at once. The session tries again straight from its failure action, which
        // would otherwise refill the main-thread queue for ever within one step.
        await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

        var step = (Cancelled: "google login canceled", Failed: "google login faulted : ");
        try
        {
            var choice = accounts.SignInAsync(KrelGame.Settings.WebClientId);
            await ((Task)choice).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            Log.Info("google login completed");
            var accountToken = await choice.ConfigureAwait(false);
            Log.Info("google login with Firebase is initialized");

            step = ("google-FB canceled", "google-FB failed : ");
            var user = await auth.SignInWithCredentialAsync(accountToken).ConfigureAwait(false);

            step = ("token async was canceled!", "token async encountered an error : ");
            var token = await user.GetIdTokenAsync(forceRefresh: true).ConfigureAwait(false);
            Log.Info("google login success");
            ExecuteEventsOnMainThread.Add(() => onCompleted(token));
        }
        catch (Exception error)
        {
            Log.Info(error is OperationCanceledException ? step.Cancelled : step.Failed + error.Message);
            ExecuteEventsOnMainThread.Add(onFaulted);
        }
    }
}
