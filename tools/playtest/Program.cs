/*
 * Picks a command by the first argument, hands it the remaining ones and returns its result as the
 * process's exit code. With no command or an unknown one it prints the usage to standard error and
 * returns 2.
 */
using Trundel.Playtest;

return args.Length switch
{
    > 0 when args[0] == "run" => ScriptCommand.Run(args[1..]),
    > 0 when args[0] == "bench" => BenchCommand.Run(args[1..]),
    > 0 when args[0] == AllScriptsCommand.Command => AllScriptsCommand.Run(args[1..]),
    > 0 when args[0] == "check-picture" => PictureCheck.Run(args[1..]),
    > 0 when args[0] == MemoryProbe.Command => MemoryProbe.Run(args[1..]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest run SCRIPT [--window] [--debug] [--data-dir DIR] [--seed N]
               playtest run-all [FOLDER] [--data-dir DIR]
               playtest bench [--window-seconds S] [--room-matches N] [--rooms-only] [--headless-only] [--speed-only]

        A script has one step a line; # starts a comment and "quoted words" stay one word.
        Points are canvas units, 540x960 from the top-left. The steps:
        """);
    // The step list comes from the verb table itself, so it follows changes there.
    foreach (var verb in ScriptVerbs.All) Console.Error.WriteLine($"  {verb.Usage,-28} {verb.Help}");
    return 2;
}
