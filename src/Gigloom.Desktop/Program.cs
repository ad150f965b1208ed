/*
 * Parses the command line and hands the data folder to DesktopHost.Play, whose answer becomes the
 * exit code.
 */
using System.CommandLine;
using Gigloom.Desktop;

var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, settings and the log are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gigloom"),
};
dataFolder.Validators.Add(result =>
{
    if (result.Tokens is [{ Value: "" }])
        result.AddError("--data-dir needs a folder.");
});

var command = new RootCommand("Gigloom: merge musicians, fill the stage, and let the show go on.") { dataFolder };
// The full path keeps the timers' names steady: SystemdTimers hashes this string, so a relative
// spelling of the same folder would give others.
command.SetAction(arguments => DesktopHost.Play(Path.GetFullPath(arguments.GetRequiredValue(dataFolder))));
// The host answers signals itself, with the quit steps.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
