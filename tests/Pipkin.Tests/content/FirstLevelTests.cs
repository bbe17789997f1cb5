using Pipkin.Tools;

namespace Pipkin.Tests;

public class FirstLevelTests
{
    /// <summary>The first thing a newcomer takes from the tray is the one that wins.</summary>
    [Fact]
    public void The_first_level_offers_only_the_eraser()
    {
        using var game = TestGame.AtLevel(1);
        var tools = game.Level.Object.All<ItemDrag>().ToList();
        Assert.Equal([LevelType.Erase], tools.Select(tool => tool.levelType));
    }
}
