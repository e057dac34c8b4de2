namespace Krel.Game.Session;

/// <summary>Stands in for both sign-in services. It always succeeds, and its token is the identity it was given.</summary>
public sealed class LocalSignIn(string identity) : IAccountSignIn, IAuthService
{
    public Task<string> SignInAsync(string webClientId) => Task.FromResult(identity);

    public Task<IAuthUser> SignInWithCredentialAsync(string accountIdToken) => Task.FromResult<IAuthUser>(new User(accountIdToken));

    sealed class User(string token) : IAuthUser
    {
        public Task<string> GetIdTokenAsync(bool forceRefresh) => Task.FromResult(token);
    }
}
