namespace Durvik.Client;

/// <summary>Who an outside service says the player is. It is not a record, so that printing it never shows the token.</summary>
public sealed class SignedInUser(string id, string token, string email = "")
{
    public string Id => id;

    public string Token => token;

    public string Email => email;
}

/// <summary>With neither a user nor an error, the player cancelled.</summary>
public sealed record SignInResult(SignedInUser? User = null, string? Error = null);

/// <summary>An outside sign-in service. It holds its own application ids, and answers on the main loop.</summary>
public interface ISignInProvider
{
    /// <summary>False where this device has no such service at all, so that asking it is bound to come to nothing.</summary>
    bool IsAvailable => true;

    bool IsInitialized { get; }

    SignedInUser? CurrentUser { get; }

    void Initialize(Action done);

    /// <param name="silently">Without asking the player anything.</param>
    void SignIn(bool silently, string[] permissions, Action<SignInResult> answer);

    void SignOut();
}

public sealed class UnavailableSignIn : ISignInProvider
{
    public bool IsAvailable => false;

    public bool IsInitialized => false;

    public SignedInUser? CurrentUser => null;

    public void Initialize(Action done) => done();

    public void SignIn(bool silently, string[] permissions, Action<SignInResult> answer) =>
        answer(new SignInResult(Error: "This sign-in is unavailable on this device"));

    public void SignOut() { }
}
