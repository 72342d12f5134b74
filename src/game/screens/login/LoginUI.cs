/*
 * Takes the player from the ID form to the download of the quiz data. OnLogin checks the two
 * fields, then either asks for the account's products or logs in at once without one.
 * Network.onNetworkEnd holds the step that follows a reply, so it is set before the login is sent
 * and cleared when the step runs or is refused. The flags _dirtyLogin and _dirtyBack stop a second
 * press from repeating what is under way.
 */
namespace Lexivo.Game;

/// <summary>The login scene's controller, which also runs the sign-in by ID and password.</summary>
public sealed partial class LoginUI : UIFrame_Lexivo
{
    const int NoProduct = -1;

    public static LoginUI? Instance { get => field.OrNull(); private set; }

    public required SceneObject _canvas;
    public required SceneObject _frame;
    public required TextInput _id;
    public required TextInput _password;
    public required Label _version;
    public required Button _login;
    public required Button _back;

    internal ProductUI? _productUI;
    internal NicknameUI? _nicknameUI;
    internal bool _dirtyLogin;
    internal bool _dirtyBack;

    NoticeUI _notice = null!;

    static voNetworkManager Network => voNetworkManager.Instance;

    public void Initialize()
    {
        OfferSignIn();
        // These flags live on the network manager and not on the scene, so each new login screen
        // has to clear them.
        Network._login = Network._signInAsked = false;
        var tables = voTableManager.Instance.GetTable<voAppendixTable>()?.GetTableRecordByID("Header")?.Name ?? "?";
        _version.Text =
            $"ver {App.Version} \nserver-{Network._targetURL}\nvcheck-{Network._versionCheck}\ntable-{tables}\ncach-{Network._idpwCaching}";
        voAudioManager.Instance.Reset();
        FieldUI._dirtyFirstMapOpen = false;
        GameManager.CreateTitle();
    }

    public void OnLogin()
    {
        // Checked before the lock is taken, so that a message about an empty field does not block
        // the next try.
        if (_id.Text == "" || _password.Text == "")
        {
            DimmedPopup.Show(_id.Text == "" ? "LoginUI_EmptyID" : "LoginUI_EmptyPassword");
            return;
        }

        if (_dirtyLogin)
            return;

        _dirtyLogin = true;
        if (Network._quizDataRemote)
            StartRoutine(Network.RequestREQ_CS_USER_PRODUCT(_id.Text, _password.Text));
        else
            LoginWithoutProduct();
    }

    public void OnBack()
    {
        if (_dirtyBack)
            return;

        _dirtyBack = true;
        // Started before the socket closes, and on the routine host, because StopAllRoutines below
        // ends this screen's own routines.
        voRoutineHost.StartRoutine(Network.NotifyDISCONNECT());
        Network.CloseSocket();
        StopAllRoutines();
        Main.Restart();
    }

    public void Callback_REQ_CS_USER_LOGIN()
    {
        // Cleared first, so that a later reply does not run this step again.
        Network.onNetworkEnd = null;
        SetResult(eLoginResult.Success);
        StartRoutine(GameManager.Instance.DownloadQuizDataFromLocalCDN());
    }

    /// <summary>
    /// A wrong ID or password frees both buttons and keeps the form. Any other result, Nickname
    /// included, hides the form and stores the ID for OfferSignIn to fill in; the password is not
    /// stored.
    /// </summary>
    public void SetResult(eLoginResult res)
    {
        if (res == eLoginResult.IDPasswordFault)
        {
            _dirtyLogin = _dirtyBack = false;
            return;
        }

        _frame.SetActive(false);
        voEngineUtils.SetRegistry(Registry.AccountID, _id.Text);
    }

    internal void LoginWithoutProduct()
    {
        Network.onNetworkEnd = Callback_REQ_CS_USER_LOGIN;
        Network.Login(_id.Text, _password.Text, NoProduct);
    }

    /// <summary>A login reply cannot refuse, so a server does that with an error notice; the player may then try again.</summary>
    internal void OnRefused()
    {
        // The refused step is over, so its completion must not run when the next reply comes.
        Network.onNetworkEnd = null;
        _dirtyLogin = false;
        _productUI?._dirty = false;
        OfferAgain();
    }

    protected override void OnCreate()
    {
        if (!GameManager.Instance.Exists())
        {
            // The scene was opened by itself, and nothing here works before the game has booted.
            Enabled = false;
            Scenes.Load(0);
            return;
        }

        Instance = this;
        Init();
        ShowObjects(true);
        // Made here and not in Initialize, because OfferSignIn asks at once whether the notice is
        // running.
        _notice = NoticeUI.CreateNoticeUI(Object.Parent!, Object.Parent!);
        _notice.CloseCallback = OnNoticeClose;
        _login.OnClick.Add(OnLogin);
        _back.OnClick.Add(OnBack);
    }

    protected override void OnStart() => Initialize();
}
