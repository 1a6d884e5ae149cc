using BenchmarkDotNet.Running;

// dotnet run -c Release --project bench/HiddenIsles.Bench -- --filter '*'
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
