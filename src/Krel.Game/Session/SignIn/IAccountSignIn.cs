namespace Krel.Game.Session;

/// <summary>The device's account sign-in.</summary>
public interface IAccountSignIn
{
    /// <summary>Gives the ID token of the account that the player chose. The task is cancelled if they chose none.</summary>
    Task<string> SignInAsync(string webClientId);
}
