/*
 * Builds a twin of each given object and its descendants once, at construction, then carries pose
 * and visibility across in every late frame. The set of secrets is the caller's own, so a change
 * to it shows at the next pass.
 */
namespace Pipkin.Content;

/// <summary>Keeps a live copy of part of the picture, in which its secrets are shown.</summary>
sealed class Mirror : Component
{
    readonly List<(SceneObject Real, SceneObject Copy)> pairs = [];
    readonly HashSet<SceneObject> secrets;

    public Mirror(IEnumerable<SceneObject> picture, HashSet<SceneObject> secrets, SceneObject into)
    {
        this.secrets = secrets;
        foreach (var real in picture)
            Copy(real, into);
        LateFrame();
    }

    protected override void LateFrame()
    {
        foreach (var (real, copy) in pairs)
        {
            (copy.LocalScale, copy.LocalAngles, copy.LocalPosition) =
                (real.LocalScale, real.LocalAngles, real.LocalPosition);
            // A secret switched off in the picture still shows here; once out of the set, its twin
            // follows the real one.
            copy.Active = real.Active || secrets.Contains(real);
        }
    }

    /// <summary>
    /// Sprite, text and colours are read only now, so later changes to them, or children added
    /// later, don't reach the twin.
    /// </summary>
    void Copy(SceneObject real, SceneObject parent)
    {
        var copy = parent.Child(real.Name);
        pairs.Add((real, copy));
        if (real.Get<SpriteView>() is { } view)
            copy.Add(new SpriteView(view.Sprite) { Color = view.Color });
        if (real.Get<Label>() is { } label)
            copy.Add(new Label(label.Text) { FontSize = label.FontSize, Color = label.Color });
        foreach (var child in real.Children)
            Copy(child, copy);
    }
}
