/*
 * Starts the game and keeps it going until the window's loop ends. CommandLine.Run calls Play,
 * which opens the log, the backstage, the window and the world in that order; the using
 * declarations dispose of them in reverse. The splash scene is up before window.Run takes over,
 * and Boot picks the next scene once the editions are there.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Lexivo.Content;
using Lexivo.Desktop;
using Lexivo.Game;

return CommandLine.Run(args, Play);

static void Play(Options options)
{
    NativeHeap.GiveLargeBlocksBack();
    var (dataFolder, unusable) = DataFolder.Prepare(options.Data);
    using var log = DataFolder.OpenLog(dataFolder, isUsable: unusable is null);
    using var backstage = new Backstage(options, dataFolder, unusable, log.CreateLogger("Server"));
    using var window = GameWindow.Open();
    using var speaker = Speaker.Connect();
    var host = window.Equip(new Host
    {
        Catalog = Catalog.From(typeof(Kit).Assembly),
        DataFolder = dataFolder,
        Logger = log.CreateLogger("Game"),
        SystemLocale = CultureInfo.CurrentUICulture,
    });
    host.Provide<INetwork>(new SocketIONetwork(options.Protocol));
    host.Provide(options.SignIn)
        .Provide<IGoogleSignIn>(new BrowserSignIn(options.SignIn, host.Find<IBrowser>()!))
        .Provide<ITokenAuthentication>(new TokenAuthentication(options.SignIn))
        .Provide<IPartnerTokenService>(new LauncherToken(options.SignIn))
        .Provide<ICameras>(new SystemCameras());
    if (speaker is not null)
        host.Provide<ISpeaker>(speaker);

    using var world = new World(host);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
    Log.Info($"Lexivo {App.Version} started.");
    Scenes.Loaded += scene => world.Post(() => Log.Info(Milestones.Scene(scene)));
    if (options.Traces)
        world.Subscribe(Phase.Overlay, new ControlTrace().Look);

    // The first picture is drawn before the first frame, so its scene has to be there by then.
    Scenes.Load(StartUpScenes.Splash);
    world.Frame(0);
    // The continuation runs however the task ends, and perhaps on another thread, so Boot is
    // posted to the world and sorts out success from failure itself.
    backstage.Editions.ContinueWith(_ => world.Post(Boot));
    window.Run();

    // The task wraps its failure, so the inner one is thrown. While the task is unfinished this is
    // null, and closing the window early ends without an error.
    if (backstage.Editions.Exception?.InnerException is { } failure)
        throw failure;

    void Boot()
    {
        if (backstage.Editions is not { IsCompletedSuccessfully: true, Result: var editions })
        {
            // Only a StartFailure with a text key can be shown in the window. For any other
            // outcome the game quits, and a failure is thrown after window.Run.
            if (backstage.Editions.Exception?.InnerException is StartFailure { TextKey: { } key } failure)
            {
                Log.Warning(failure.Message);
                Main.CannotStart(options.Edition ?? Editions.Usual, key, failure.Message, failure.Details);
            }
            else
            {
                App.Quit();
            }
            return;
        }

        host.Provide(editions with { Target = options.Edition ?? editions.Target });
        // A sample goes before the choice of edition, and that before Main.
        Scenes.Load(options.Sample is { } sample ? SampleScenes.SceneOf(sample) : options.ChoosesEdition ? StartUpScenes.EditionChoice : nameof(Main));
    }

    void QuitInOrder(PosixSignalContext signal)
    {
        // Cancelling the signal's default action keeps the process alive, so that Play can return
        // and dispose of what it opened.
        signal.Cancel = true;
        world.Post(App.Quit);
    }
}
