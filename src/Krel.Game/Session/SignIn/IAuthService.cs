namespace Krel.Game.Session;

/// <summary>The authentication service whose tokens the login server accepts.</summary>
public interface IAuthService
{
    Task<IAuthUser> SignInWithCredentialAsync(string accountIdToken);
}

/// <summary>A user signed in to the <see cref="IAuthService"/>.</summary>
public interface IAuthUser
{
    Task<string> GetIdTokenAsync(bool forceRefresh);
}
