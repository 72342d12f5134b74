using System.CommandLine;
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Lexivo.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for settings, downloads and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.Default,
};

var command = new RootCommand("Lexivo, a quiz game that teaches English.") { data };
command.SetAction(given =>
{
    try
    {
        Play(DataFolder.Prepare(given.GetRequiredValue(data)));
        return 0;
    }
    catch (StartFailure failure)
    {
        return failure.Report();
    }
});
return command.Parse(args).Invoke();

static void Play(string dataFolder)
{
    using var log = DataFolder.OpenLog(dataFolder);
    using var window = GameWindow.Open();
    using var speaker = Speaker.Connect();
    var host = window.Equip(new Host
    {
        Catalog = Catalog.From(Assembly.Load("Lexivo.Content")),
        DataFolder = dataFolder,
        Logger = log.CreateLogger("Game"),
        Locale = CultureInfo.CurrentUICulture,
    });
    if (speaker is not null)
        host.Provide<ISpeaker>(speaker);

    using var world = new World(host);
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

    Log.Info($"Lexivo {App.Version} started.");
    Scenes.Load(0);
    window.Run();

    void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        world.Post(App.Quit);
    }
}
