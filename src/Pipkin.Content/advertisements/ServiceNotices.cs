namespace Pipkin.Content;

/// <summary>What lies over what on the overlay layer, back to front.</summary>
static class OverlayOrder
{
    public const int Banner = 0, Notice = 1, Loading = 2, Card = 3;
}

/// <summary>The templates of the three service overlays.</summary>
static class ServiceNotices
{
    public static readonly Template NoVideo = new("AdsNotAvailable", root =>
    {
        root.AsScreen(Layers.Overlay, OverlayOrder.Notice).TakesInput = false;
        var panel = root.Plate("panel", 0, 120, 860, 250).Object;
        panel.Picture("badge-video", -310, 12, 1.4f);
        panel.Text("No video just now", 70, 46, size: 58);
        panel.Text("Please try again in a moment.", 70, -28, size: 40).IsBold = false;
    });

    /// <summary>The game plays as well offline, so this is a small tag above every control.</summary>
    public static readonly Template NoInternet = new("InternetNotAvailable", root =>
    {
        root.AsScreen(Layers.Overlay, OverlayOrder.Notice).TakesInput = false;
        var tag = root.Plate("tray", 0, 932, 500, 124).Object;
        tag.LocalScale = new Vector2(0.44f);
        tag.Picture("icon-offline", -176, 0, 0.72f);
        tag.Text("No internet", 46, 0, size: 56);
    });

    /// <summary>
    /// The same kind of tag, with room for the reason, above the level's number and between the buttons of the top
    /// row, none of which it touches. It steps down while the network's is up.
    /// </summary>
    public static readonly Template Unsaved = new("SaveNotice", root =>
    {
        root.AsScreen(Layers.Overlay, OverlayOrder.Notice).TakesInput = false;
        var tag = root.Plate("tray", 72, 933, 584, 50).Object;
        tag.Picture("icon-unsaved", -264, 1, 0.3f);
        tag.Text(SaveNotice.Lead, 18, 0, size: 27, 500, 44);
    });

    public static readonly Template Loading = new("LoadingAdsCanvas", root =>
    {
        root.AsScreen(Layers.Overlay, OverlayOrder.Loading);
        root.Dimmer(0.6f);
        root.Add<InputShield>();
        var panel = root.Plate("panel", 0, 60, 560, 420).Object;
        panel.Text("One moment", 0, -90, size: 56);

        var spinner = panel.Picture("spinner", 0, 66, 1.1f).Object.Add(new ClipPlayer { IsUnscaled = true });
        spinner.AddClip(new Clip("spin", 1).Turn("", 0, -360));
        spinner.Play("spin", loop: true);
    });
}
