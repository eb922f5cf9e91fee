/*
 * Reads the data folder and profile from the command line, runs the game with them, and exits with
 * the 0 or 1 that DesktopGame.Run returns.
 */
using System.CommandLine;
using Vrel.Desktop;

// DoNotVerify yields the path even when that folder does not exist yet.
var dataFolder = new Option<string>("--data-dir")
{
    Description = "Where saves, preferences and the log are kept.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vrel"),
};
var profile = new Option<string>("--profile")
{
    Description = "Plays as another device on the same saves.",
    DefaultValueFactory = _ => "default",
};

var command = new RootCommand("Vrel: collect heroes and switch the world back on.") { dataFolder, profile };
command.SetAction(line => DesktopGame.Run(line.GetRequiredValue(dataFolder), line.GetRequiredValue(profile)));
return command.Parse(args).Invoke();
