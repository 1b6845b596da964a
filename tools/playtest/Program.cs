using Branvik.Playtest;

return args switch
{
    ["shots", var folder, .. var names] => Shots.Run(folder, names),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest VERB
          shots DIR [NAME...]   plays named moments (all, if none is named; NAME may end in *) and writes DIR/NAME.png
        """);
    return 2;
}
