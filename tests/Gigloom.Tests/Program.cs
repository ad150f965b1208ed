/*
 * Decides from the command line whether this process is a test run or a child that a test has
 * started. A child is recognised by its marker argument, for most followed by one folder, and its
 * Run gives the exit code.
 */
using Gigloom.Tests;
using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

// xunit's own entry point, and the ways in for the child processes that tests start.
if (args is [EndlessSaver.Argument, var folder])
    return EndlessSaver.Run(folder);
if (args is [WindowProbe.Argument, var dataFolder])
    return WindowProbe.Run(dataFolder);
if (args is [DialogProbe.Argument, var dialogFolder])
    return DialogProbe.Run(dialogFolder);
if (args is [SettingsProbe.Argument, var settingsFolder])
    return SettingsProbe.Run(settingsFolder);
if (args is [SheetProbe.Argument, var sheetFolder])
    return SheetProbe.Run(sheetFolder);
if (args is [SoundCardTests.Argument])
    return SoundCardTests.Run();
if (args is [RuntimeSettingsTests.Argument])
    return RuntimeSettingsTests.Run();
if (args is [OpeningProbe.Argument, var openingFolder])
    return OpeningProbe.Run(openingFolder);
// These switches come among other arguments, so they are searched for anywhere instead of matched
// as a whole list.
if (args.Contains("--server") || args.Contains("--internal-msbuild-node"))
    return await TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions);
return await ConsoleRunner.Run(args);
