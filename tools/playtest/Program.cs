using Trundel.Playtest;

return args.Length switch
{
    > 0 when args[0] == "run" => ScriptCommand.Run(args[1..]),
    > 0 when args[0] == "bench" => BenchCommand.Run(args[1..]),
    > 0 when args[0] == "check-picture" => PictureCheck.Run(args[1..]),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest run SCRIPT [--window] [--debug] [--data-dir DIR] [--seed N]
               playtest bench [--window-seconds S]

        A script has one step a line (points are canvas units, 540x960 from the top-left):
          set SETTING [VALUE] | scene NAME | wait SECONDS | frames N | until-scene NAME [SECONDS]
          tap TEXT-OR-NAME | tap-at X Y | swipe X1 Y1 X2 Y2 SECONDS | drag X1 Y1 X2 Y2 ...
          key NAME | type TEXT | text NAME | texts | expect-text NAME VALUE
          picture FILE | strip FILE COUNT [SECONDS-BETWEEN]      (pictures need --window)
        """);
    return 2;
}
