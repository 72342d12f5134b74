/*
 * Signs the player in through the host's Google service and turns the result into a game login.
 * OnCreate builds the configuration and starts an availability check of the token service. The
 * sign-in methods go through Authenticate, whose task ends in OnAuthenticationFinished; on success
 * that tells the token service, stores the e-mail and ID token in static fields and calls LogIn.
 * LogIn reads the static token, so the token has to be stored first. WhenDone carries completions
 * back to the world's frames.
 */
namespace Lexivo.Game;

/// <summary>Runs the Google sign-in, and logs in to the game server with the ID token that it brings.</summary>
public sealed class FirebaseGoogleLogin : Component
{
    // Kept for the second login of a player who had to choose a nickname first.
    internal static string _eMail = "";
    internal static string _idToken = "";

    public string webClientId = "";

    /// <summary>
    /// Stays null until the availability check succeeds. A sign-in that finishes before then skips
    /// the token service and still goes on to the game login.
    /// </summary>
    ITokenAuthentication? auth;
    GoogleSignInConfiguration configuration = null!;
    /// <summary>
    /// Replaced at each sign-in, so Cancel reaches only the latest one.
    /// </summary>
    CancellationTokenSource? _attempt;

    /// <summary>The player has given up a sign-in.</summary>
    public event Action? Cancelled;

    public bool IsSetUp => webClientId != "" && Google is not null;

    static IGoogleSignIn? Google => World.Current.Host.Find<IGoogleSignIn>();

    public void SignInWithGoogle() => OnSignIn();

    public void SignOutFromGoogle() => OnSignOut();

    public void OnSignIn()
    {
        Log.Info("Request -------------- GoogleSignIn");
        Log.Info("Calling SignIn");
        // Builds on the service's current configuration if it has one, and turns RequestIdToken
        // back on, which OnGamesSignIn switches off.
        Authenticate((Google?.Configuration ?? configuration) with { RequestIdToken = true });
    }

    public void OnSignInSilently() => Authenticate(configuration, silently: true);

    public void OnGamesSignIn() => Authenticate(configuration with { UseGameSignIn = true, RequestIdToken = false });

    public void OnSignOut()
    {
        Google?.SignOut();
        voEngineUtils.SetRegistry(Registry.GoogleSignIn, 0);
    }

    public void OnDisconnect() => WhenDone(Google?.DisconnectAsync(), done => Log.Info($"Disconnecting from Google: {done.Status}"));

    /// <summary>A closed browser tab tells nobody, so the player has to be able to give up from here.</summary>
    public void Cancel() => _attempt?.Cancel();

    internal static void LogIn(string id)
    {
        var network = voNetworkManager.Instance;
        network.onNetworkEnd = GameManager.Instance.Callback_LOGIN;
        voRoutineHost.StartRoutine(network.RequestREQ_CS_PIRELKO_LOGIN(id, _idToken));
    }

    protected override void OnCreate()
    {
        configuration = new(webClientId, RequestEmail: true, RequestIdToken: true);
        var service = World.Current.Host.Find<ITokenAuthentication>();
        WhenDone(service?.CheckAvailableAsync(), check =>
        {
            if (check is { IsCompletedSuccessfully: true, Result: true })
                auth = service;
            else
                Log.Info("The token authentication service is not available.");
        });
    }

    /// <summary>
    /// Ends a sign-in that is still under way; its completion then stops at the Exists check in
    /// OnAuthenticationFinished.
    /// </summary>
    protected override void OnDestroy() => Cancel();

    /// <summary>Hands a completion from whichever thread it came on to the next frame.</summary>
    static void WhenDone<T>(T? task, Action<T> then) where T : Task
    {
        // Captured here because the continuation may run on another thread. A null task never
        // leads to a call of then, but a failed or cancelled one does, so each handler has to look
        // at the outcome itself.
        var world = World.Current;
        task?.ContinueWith(_ => world.Post(() => then(task)), TaskContinuationOptions.ExecuteSynchronously);
    }

    static void LogOutcome(Task signIn)
    {
        if (signIn.IsCompletedSuccessfully)
            Log.Info("Sign In Successful.");
        else if (signIn.Exception?.InnerException is SignInException refusal)
            Log.Info($"\nError code = {refusal.Status} Message = {refusal.Message}");
        else
            Log.Info("The token authentication service did not answer.");
    }

    void Authenticate(GoogleSignInConfiguration wanted, bool silently = false)
    {
        if (Google is not { } google)
            return;

        google.Configuration = wanted;
        _attempt = new();
        WhenDone(silently ? google.SignInSilentlyAsync(_attempt.Token) : google.SignInAsync(_attempt.Token), OnAuthenticationFinished);
    }

    void OnAuthenticationFinished(Task<GoogleUser> result)
    {
        if (!this.Exists())
            return;

        // A task wraps its failure in an AggregateException, hence InnerException. A cancelled
        // task has no Exception and falls to the next branch, so result.Result, which would throw
        // in both cases, is read only in the last one.
        if (result.Exception?.InnerException is { } failure)
        {
            Log.Warning(failure is SignInException refusal
                ? $"Got Error: {refusal.Status} {refusal.Message}"
                : $"Got Unexpected Exception?!?{failure.Message}");
            DimmedPopup.Show("SignInError", App.Quit);
        }
        else if (result.IsCanceled)
        {
            Log.Info("Canceled");
            Cancelled?.Invoke();
        }
        else
        {
            // Nothing waits for this: its outcome is only logged, and the game login below goes
            // ahead either way.
            WhenDone(auth?.SignInAsync(result.Result.IdToken), LogOutcome);
            (_eMail, _idToken) = (result.Result.Email, result.Result.IdToken);
            voEngineUtils.SetRegistry(Registry.GoogleSignIn, 1);
            LogIn("");
        }
    }
}
