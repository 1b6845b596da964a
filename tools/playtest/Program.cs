/*
 * Matches the argument list against one pattern per verb and returns what Shots, Soak or Bench
 * returns as the exit code. Arguments that fit no pattern, such as a soak length of 0, end in
 * Usage.
 */
using Branvik.Playtest;

return args switch
{
    ["shots", var folder, .. var names] => Shots.Run(folder, names),
    ["soak", var minutes] when float.TryParse(minutes, out var length) && length > 0 => Soak.Run(length, seed: 1),
    ["soak", var minutes, var seed] when float.TryParse(minutes, out var length) && length > 0 && long.TryParse(seed, out var first)
        => Soak.Run(length, first),
    ["bench", .. var names] => Bench.Run(names),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("""
        usage: playtest VERB
          shots DIR [NAME...]   plays named moments (all, if none is named; NAME may end in *) and writes DIR/NAME.png
          soak MINUTES [SEED]   plays that many game minutes with random taps and keys, across all scenes and odd saves
          bench [NAME...]       plays the game without a window and prints each figure (all, if none is named) as "name value"
        """);
    // Sets a bad command line apart from the 1 of a failed run.
    return 2;
}
