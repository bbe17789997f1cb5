/*
 * Compares singleton bases by what Instance gives when the manager is missing, went with its scene
 * or exists twice. Strict and Lenient derive from two classes that are both called Singleton,
 * Local from FindOnlySingleton. Tests spawn a manager or let Instance make one, replace the scene
 * with ReloadScene and ask again.
 */
namespace Pipkin.Tests;

public class SingletonTests : FrameworkTest
{
    sealed class Strict : Trevalo.Singleton<Strict>;

    sealed class Lenient : Pellox.Singleton<Lenient>;

    sealed class Local : FindOnlySingleton<Local>;

    [Fact]
    public void A_missing_manager_is_made_on_a_named_holder_that_outlives_the_scene()
    {
        // Has to come before Instance, which makes the manager that IsExist looks for.
        Assert.False(Strict.IsExist);
        var (strict, lenient) = (Strict.Instance, VibrateManager.Instance);
        ReloadScene();

        Assert.Same(strict, Strict.Instance);
        Assert.Same(lenient, VibrateManager.Instance);
        Assert.Equal("(singleton) Tests.SingletonTests+Strict", strict.Object.Name);
        Assert.Equal("VibrateManager (Singleton)", lenient.Object.Name);
    }

    [Fact]
    public void A_strict_manager_that_went_with_its_scene_is_refused_until_another_wakes()
    {
        Assert.Same(Spawn(new Strict()), Strict.Instance);
        ReloadScene();

        // Instance gives null and a warning here instead of making a replacement; a newly spawned
        // manager lifts the refusal.
        Assert.Null(Strict.Instance);
        Assert.Contains("already destroyed", Assert.Single(engine.Logged(LogLevel.Warning)));
        Assert.Same(Spawn(new Strict()), Strict.Instance);
    }

    [Fact]
    public void Two_strict_managers_are_reported_and_both_stay()
    {
        var (first, second) = (Spawn(new Strict()), Spawn(new Strict()));

        Assert.Same(first, Strict.Instance);
        // The second manager is reported but not destroyed, and Instance stays with the first.
        Assert.Contains("never be more than 1 singleton", Assert.Single(TakeErrors()));
        Assert.True(second.IsAlive);
    }

    [Fact]
    public void A_lenient_manager_that_went_with_its_scene_is_made_again()
    {
        Assert.Same(Spawn(new Lenient()), Lenient.Instance);
        ReloadScene();

        Assert.True(Lenient.Instance.IsAlive);
    }

    [Fact]
    public void A_find_only_manager_is_missing_outside_its_scene()
    {
        Assert.Same(Spawn(new Local()), Local.Instance);
        // Its object outlives the reload, so a new Local can be added to it in the next scene and
        // is found there.
        var survivor = Spawn(new DontDestroyOnLoadObject());
        ReloadScene();

        Assert.Null(Local.Instance);
        Assert.EndsWith("Local == null", Assert.Single(TakeErrors()));
        Assert.Same(survivor.Object.Add<Local>(), Local.Instance);
    }
}
