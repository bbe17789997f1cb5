/*
 * Checks small helpers: layer masks, country codes, random picks, the Injector and the pool of
 * PoolingObject. The last two hand out spawned components, so those tests depend on which
 * components are alive and on the order of the calls.
 */
namespace Pipkin.Tests;

public class UtilityTests : FrameworkTest
{
    /// <summary>
    /// 16 is bit 4, so ~16 holds each layer but 4. int.MinValue has only bit 31 set, and
    /// int.MaxValue each bit but that one.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(4, ~16, false)]
    [InlineData(31, int.MinValue, true)]
    [InlineData(31, int.MaxValue, false)]
    public void A_layer_is_in_a_mask_when_its_bit_is_set(int layer, int mask, bool isIn) =>
        Assert.Equal(isIn, Utils.IsInLayerMask(new SceneObject("Thing") { Layer = layer }, mask));

    [Theory]
    [InlineData(SystemLanguage.Portuguese, "PT")]
    [InlineData(SystemLanguage.Bulgarian, "BJ")]
    [InlineData(SystemLanguage.Czech, "HK")]
    [InlineData(SystemLanguage.Faroese, "FU")]
    [InlineData(SystemLanguage.Greek, "JR")]
    [InlineData((SystemLanguage)43, "US")]
    public void A_language_has_its_country(SystemLanguage language, string code) =>
        Assert.Equal(code, language.ToCountryCode());

    /// <summary>
    /// With even odds, fifty picks miss one of the three elements about five times in a billion
    /// runs.
    /// </summary>
    [Fact]
    public void A_random_pick_can_be_any_element() =>
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 50).Select(_ => Utils.GetRandom([1, 2, 3])).Distinct().Order());

    [Fact]
    public void The_injector_hands_out_the_oldest_living_item()
    {
        Assert.False(Injector.GetItem<InjectItem>(out _));
        var (first, second) = (Spawn(new InjectItem()), Spawn(new InjectItem()));
        Assert.Same(first, Injector.GetItem<InjectItem>());

        first.Destroy();
        engine.Step();
        Assert.Same(second, Injector.GetItem<InjectItem>());
    }

    [Fact]
    public void An_object_is_kept_for_reuse_only_once_its_class_has_a_pool()
    {
        var (early, late) = (Spawn(new Group()), Spawn(new Group()));
        PoolingObject.DestroyPooling(early);
        // There is no pool yet, so early was destroyed for good. This call returns null but sets
        // up the pool, and late is then switched off and kept.
        Assert.Null(PoolingObject.Instance.createPooling(late));
        PoolingObject.DestroyPooling(late);

        Assert.Equal((false, true, false), (early.IsAlive, late.IsAlive, late.Object.Active));
        // The argument only tells the class, so the dead early will do. The pool hands out late
        // and is then empty.
        Assert.Same(late, PoolingObject.Instance.createPooling(early));
        Assert.Null(PoolingObject.Instance.createPooling(early));
    }
}
