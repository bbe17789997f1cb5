using Pipkin.Tools;

const string Usage = """
    usage: pipkin-tools VERB        N is a shown level number; no N means all
      play [N…]        win each level by pointer input alone
      trials [N…]      the same with a shaky, slow and quick hand, after wrong attempts and after the hint
      sheets DIR [N…]  pictures of each level, contact sheets of them, and every screen
      gestures N       the level's solution as JSON
      bench            the performance table
    """;

return args switch
{
    ["play", .. var rest] when Shown.Parse(rest) is { } levels => Play.Run(levels, [Trial.Plain]),
    ["trials", .. var rest] when Shown.Parse(rest) is { } levels => Play.Run(levels, Trial.All),
    ["sheets", var folder, .. var rest] when Shown.Parse(rest) is { } levels => Sheets.Run(folder, levels),
    ["gestures", var level] when Shown.Parse([level]) is [var shown] => Gestures.Run(shown),
    _ => Fail(),
};

static int Fail()
{
    Console.Error.WriteLine(Usage);
    return 2;
}
