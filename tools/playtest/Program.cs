using Branvik.Playtest;

return args switch
{
    ["shots", var folder, .. var names] => Shots.Run(folder, names),
    ["bench", .. var names] => Bench.Run(names),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest VERB
          shots DIR [NAME...]   plays named moments (all, if none is named; NAME may end in *) and writes DIR/NAME.png
          bench [NAME...]       plays the game without a window and prints each figure (all, if none is named) as "name value"
        """);
    return 2;
}
