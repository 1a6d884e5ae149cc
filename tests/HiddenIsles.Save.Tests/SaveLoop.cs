using HiddenIsles.Engine.Headless;

namespace HiddenIsles.Save.Tests;

using HiddenIsles.Game.State;

/// <summary>
/// The test assembly doubles as a program that plays a game which saves without pause until it is
/// killed, for the test that kills it mid-write: <c>dotnet HiddenIsles.Save.Tests.dll --save-loop FOLDER</c>.
/// It prints the coins of each save once it has started saving.
/// </summary>
internal static class SaveLoop
{
    public const string Command = "--save-loop";

    public static int Main(string[] args)
    {
        if (args is not [Command, var folder])
        {
            Console.Error.WriteLine($"usage: {Command} FOLDER (the test runner runs the tests themselves)");
            return 2;
        }
        var clock = new FakeClock(TestGame.Start);
        var log = new MemoryLog();
        var config = new BaseConfig(clock, new SaveFile(Path.Combine(folder, BaseConfig.SaveFileName), clock, log), log);
        ShippedTuning.Value.ApplyTo(config);
        config.Load();
        while (true)
        {
            config.Coins += 1;
            config.Save();
            Console.WriteLine(config.Coins);
        }
    }
}
