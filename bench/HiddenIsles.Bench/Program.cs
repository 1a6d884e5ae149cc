using BenchmarkDotNet.Running;
using HiddenIsles.Bench;

// dotnet run -c Release --project bench/HiddenIsles.Bench -- --filter '*'
// dotnet run -c Release --project bench/HiddenIsles.Bench -- --soak 500
if (args is ["--soak", var levels])
{
    return Soak.Run(int.Parse(levels, System.Globalization.CultureInfo.InvariantCulture));
}
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
