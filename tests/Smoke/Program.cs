using System.Globalization;
using Tovrana.Smoke;

// With no arguments, lists the scenarios. With a scenario's name and a folder, runs it and saves its screenshots there.
// The two halves of the kill check (check-kills) run headless and need no display.
switch (args)
{
    case ["--kill-target", string dataFolder]:
        return KillTarget.Run(dataFolder, Console.Out);
    case ["--check-progress", string dataFolder, string journal]:
        return KillTarget.Check(dataFolder, journal);
    case ["--soak", string events, string seed]:
        return Soak.Run(int.Parse(events, CultureInfo.InvariantCulture), int.Parse(seed, CultureInfo.InvariantCulture));
}

Dictionary<string, Type> scenarios = typeof(Scenario).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Scenario)) && !type.IsAbstract)
    .ToDictionary(type => type.Name);

if (args is not [string name, string folder] || !scenarios.TryGetValue(name, out Type? scenario))
{
    Console.WriteLine(string.Join('\n', scenarios.Keys.Order()));
    return args.Length == 0 ? 0 : 2;
}

using TextLogSink console = TextLogSink.ToConsole();
try
{
    ((Scenario)Activator.CreateInstance(scenario)!).Execute(folder);
    return 0;
}
catch (Exception fault)
{
    Log.Error($"{name} failed: {fault}");
    return 1;
}
