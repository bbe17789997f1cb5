namespace Pipkin;

/// <summary>Small tests and picks that the levels share.</summary>
public static class Utils
{
    /// <summary>The edges count as inside.</summary>
    public static bool CheckContainBound2D(Box bounds, Vector2 pos) => bounds.Contains(pos);

    /// <summary>The array must not be empty.</summary>
    public static T GetRandom<T>(IReadOnlyList<T> array) => array[Dice.Range(0, array.Count)];

    public static bool IsInLayerMask(SceneObject obj, int layerMask) => (layerMask & (1 << obj.Layer)) != 0;
}
