namespace Pipkin.Content;

/// <summary>
/// The pieces that screens are built from. Positions are screen units from the parent's middle, y up.
/// </summary>
public static class Ui
{
    /// <summary>
    /// Makes <paramref name="root"/> a canvas that covers the screen, with (0, 0) in the middle of it.
    /// </summary>
    public static Canvas AsScreen(this SceneObject root, string sortingLayer = Layers.Interface, int order = 0)
    {
        (root.LocalPosition, root.Size) = (Screen.Center, Screen.Size);
        return Canvas.On(root, sortingLayer, order);
    }

    public static SceneObject Rect(
        this SceneObject parent, string name, float x, float y, float width = 0, float height = 0)
    {
        var child = parent.Child(name, x, y);
        child.Size = new Vector2(width, height);
        return child;
    }

    /// <summary>A picture from art/ui at a multiple of its natural size.</summary>
    public static Image Picture(this SceneObject parent, string art, float x, float y, float scale = 1)
    {
        var size = Art.Ui(art).PixelSize * scale;
        return parent.Plate(art, x, y, size.X, size.Y);
    }

    /// <summary>A picture from art/ui that stretches.</summary>
    public static Image Plate(this SceneObject parent, string art, float x, float y, float width, float height) =>
        parent.Rect(art, x, y, width, height).Add(new Image(Art.Ui(art)));

    public static Image Fill(this SceneObject parent, Color color, float x, float y, float width, float height) =>
        parent.Rect("Fill", x, y, width, height).Add(new Image { Color = color });

    /// <summary>Ink lettering; with a width and a height it wraps, and shrinks to fit.</summary>
    public static Label Text(
        this SceneObject parent, string text, float x, float y, float size, float width = 0, float height = 0) =>
        parent.Rect("Text", x, y, width, height).Add(new Label(text) { FontSize = size, Color = Palette.Ink });

    /// <summary>One of the square buttons, "button-" and <paramref name="icon"/> in art/ui.</summary>
    public static Button IconButton(
        this SceneObject parent, string icon, float x, float y, Action? clicked = null, float scale = 0.8f) =>
        parent.Picture($"button-{icon}", x, y, scale).AsButton(icon, clicked);

    /// <param name="colour">Green, yellow, white, pink, blue or grey.</param>
    public static Button WideButton(this SceneObject parent, string text, float x, float y, Action? clicked = null,
        string colour = "green", float width = 460, float height = 180)

    {
        var plate = parent.Plate($"wide-{colour}", x, y, width, height);
        plate.Object.Text(text, 0, 12, size: height * 0.4f, width - 70, height - 60);
        return plate.AsButton(text, clicked);
    }

    public static Button AsButton(this Graphic face, string name, Action? clicked = null)
    {
        (face.TakesPresses, face.Object.Name) = (true, name);
        face.Object.Add<ClickSound>();
        return face.Object.Add(new Button(clicked));
    }

    /// <summary>Leaves the click sound off, for a button that plays a sound of its own.</summary>
    public static Button WithoutClickSound(this Button button)
    {
        button.Object.Get<ClickSound>()!.autoInit = false;
        return button;
    }

    /// <summary>Darkens the screen that <paramref name="root"/> covers, and takes every press on it.</summary>
    public static Image Dimmer(this SceneObject root, float alpha = 0.5f) =>
        root.Add(new Image { Color = Palette.Ink.WithAlpha(alpha), TakesPresses = true });

    /// <summary>A popup's card with its title on a ribbon across the top edge.</summary>
    public static SceneObject Panel(this SceneObject parent, string title, float width, float height, float y = 0)
    {
        var panel = parent.Plate("panel", 0, y, width, height).Object;
        panel.Ribbon(title, height / 2 - 14, MathF.Min(width - 220, 640));
        return panel;
    }

    public static SceneObject Ribbon(this SceneObject parent, string text, float y, float width)
    {
        var ribbon = parent.Plate("ribbon", 0, y, width, 130).Object;
        ribbon.Text(text, 0, 9, size: 56, width - 150, 80).Color = Color.White;
        return ribbon;
    }
}
