/*
 * Builds the templates for three advert formats from one Advert: a banner strip, a full-screen
 * card and a rewarded card. The two cards share AsCard, which lays out the poster and returns the
 * AdCard component that their own buttons then close. Taps on the advert itself go through
 * ClickArea to AdCard.Click, while closing goes to AdCard.Close. Fitted, Marked and AddPicture are
 * layout helpers.
 */
using Pipkin.Providers;

namespace Pipkin.Content;

/// <summary>How an advert is laid out as a banner, as a full-screen card and as a rewarded one.</summary>
public static class AdCards
{
    public const string CloseButton = "close", RewardButton = "reward", Poster = "Poster";

    const string Mark = "Advertisement";
    const float BannerHeight = 140, PictureSide = 900, ButtonY = -838;

    internal static Template Banner(Advert advert) => new("Banner", root =>
    {
        root.AsScreen(Layers.Overlay, OverlayOrder.Banner);
        root.Size = new Vector2(Screen.Width, BannerHeight);
        var card = root.Add<AdCard>();
        // This image and the click area both sit on the root, so a tap anywhere on the banner
        // counts as a click, not just one on the picture or the text.
        var strip = root.Add(new Image { Color = Color.Lerp(Palette.Paper, advert.Tint, 0.4f), TakesPresses = true });
        strip.Object.Add(new ClickArea(card.Click));

        // A tint line along the top edge: with a height of 140 its middle is at 70 - 3 = 67, so
        // its 6 units cover 64 to 70.
        root.Fill(advert.Tint, 0, BannerHeight / 2 - 3, Screen.Width, 6);
        root.Fitted(advert.Portrait, -440, -3, width: 150, height: 116);
        root.Text(advert.Brand, -60, 20, size: 44, width: 560, height: 56).AlignsLeft = true;
        var slogan = root.Text(advert.Slogan, -60, -32, size: 34, width: 560, height: 46);
        (slogan.AlignsLeft, slogan.IsBold) = (true, false);
        root.Fitted(advert.Props["goods"].Sprite, 250, -3, width: 110, height: 108);
        root.Marked(425, -3, scale: 0.52f);
    });

    /// <summary>An interstitial or an app-open card, which can be closed at once.</summary>
    internal static Template FullScreen(Advert advert) => new("Advertisement", root =>
    {
        var card = root.AsCard(advert);
        root.WideButton("CONTINUE", 0, ButtonY, card.Close, "white", width: 560, height: 170);
    });

    /// <summary>
    /// Everything that differs before and after the reward hangs under "Waiting" or "Earned".
    /// RewardCountdown is given both groups, so a new part must go under the right one, or under
    /// the root if it stays throughout.
    /// </summary>
    internal static Template Rewarded(Advert advert) => new("Rewarded advertisement", root =>
    {
        var card = root.AsCard(advert);
        var waiting = root.Child("Waiting");
        var earned = root.Child("Earned");
        waiting.WideButton("Close without reward", 0, ButtonY, card.Close, "grey", width: 700, height: 170);
        var collect = earned.WideButton("COLLECT REWARD", 0, ButtonY, card.Close, "green", width: 700, height: 170);
        collect.Object.Name = RewardButton;

        // The bar is 736 by 36 inside a plate of 760 by 60, which leaves a rim of 12 all round.
        // The fill starts at -368, half of 736, and its pivot is on its left edge so that it grows
        // only to the right. Its empty width of 40 is the two side borders of 20 that Art gives
        // "bar-fill".
        var track = root.Plate("bar-track", 50, -686, 760, 60).Object.Rect("Bar", 0, 0, 736, 36);
        var fill = track.Plate("bar-fill", -368, 0, 40, 36).Object;
        fill.Pivot = new Vector2(0, 0.5f);
        waiting.Picture("disc", -400, -686, 0.5f).Color = Palette.Ink;
        var secondsLeft = waiting.Text("", -400, -686, size: 64);
        secondsLeft.Color = Color.White;
        earned.Picture("tick", -400, -686, 0.42f);

        var bar = track.Add(new Slider(fill, emptyWidth: 40));
        root.Add(new RewardCountdown { bar = bar, secondsLeft = secondsLeft, waiting = waiting, earned = earned });
    });

    /// <summary>
    /// The returned AdCard lets the caller wire its own bottom button to the same Close as the icon
    /// in the corner.
    /// </summary>
    static AdCard AsCard(this SceneObject root, Advert advert)
    {
        root.AsScreen(Layers.Overlay, OverlayOrder.Card);
        root.Add(new Image { Color = Color.Lerp(Palette.Paper, advert.Tint, 0.7f), TakesPresses = true });
        var card = root.Add<AdCard>();
        root.Marked(-300, 876, scale: 1);
        root.IconButton(CloseButton, 440, 876, card.Close, scale: 0.6f);

        var poster = root.Rect(Poster, 0, 90, 1000, 1420);
        var star = poster.Child("Picture", 0, 40).AddPicture(advert);
        var paper = new Image(Art.Drawing("art/adverts/poster").Sprite) { TakesPresses = true };
        poster.Rect("Paper", 0, 0, 1000, 1420).Add(paper);
        poster.Text(advert.Brand, 0, 595, size: 86, width: 900, height: 130);
        poster.Text(advert.Slogan, 0, -505, size: 58, width: 900, height: 90);
        var smallPrint = poster.Text(advert.SmallPrint, 0, -595, size: 40, width: 900, height: 60);
        (smallPrint.Color, smallPrint.IsBold) = (Palette.Muted, false);

        // The poster has no image of its own; the paper beneath it catches the press. "giggle"
        // plays once, so the advert's own clip is queued behind it to keep the star moving.
        poster.Add(new ClickArea(() =>
        {
            card.Click();
            star.Play("giggle");
            star.Queue(advert.Clip, loop: true);
        }));
        return card;
    }

    /// <summary>
    /// Layers the place, then the star, then the props, so the star stands between them. Feet are
    /// measured from the drawing's top left corner with y downwards; taking off half the side and
    /// negating y turns them into an offset from the picture's middle with y upwards. The star runs
    /// on unscaled time, so it still moves while game time is stopped.
    /// </summary>
    static Skeleton AddPicture(this SceneObject picture, Advert advert)
    {
        const float scale = PictureSide / Card.Side;
        picture.Rect("Place", 0, 0, PictureSide, PictureSide).Add(new Image(advert.Backdrop));
        var feet = (advert.Feet - new Vector2(Card.Side / 2)) * new Vector2(scale, -scale);
        var star = picture.AddCharacter(advert.Star, feet, 1.3f * scale * Sprite.ArtUnits, advert.Clip);
        star.IsUnscaled = true;
        picture.Rect("Props", 0, 0, PictureSide, PictureSide).Add(new Image(advert.Props.Sprite));
        return star;
    }

    /// <summary>
    /// The pill is scaled as a whole, so its text shrinks with it: 0.52 makes the 400 by 84 pill
    /// about 208 by 44.
    /// </summary>
    static void Marked(this SceneObject parent, float x, float y, float scale)
    {
        var pill = parent.Plate("pill", x, y, 400, 84).Object;
        pill.LocalScale = new Vector2(scale);
        pill.Text(Mark, 0, 0, size: 44).Color = Color.White;
    }

    /// <summary>
    /// Takes the smaller of the two ratios, so the sprite keeps its shape and fits both ways: 300
    /// by 200 pixels in a box of 150 by 116 gives 0.5, hence 150 by 100. A small sprite is enlarged
    /// by the same rule.
    /// </summary>
    static void Fitted(this SceneObject parent, Sprite sprite, float x, float y, float width, float height)
    {
        var size = sprite.PixelSize * MathF.Min(width / sprite.PixelSize.X, height / sprite.PixelSize.Y);
        parent.Rect("Picture", x, y, size.X, size.Y).Add(new Image(sprite));
    }

    /// <summary>A button that does not sink, which would bare what lies beneath a card.</summary>
    sealed class ClickArea(Action clicked) : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent eventData) => clicked();
    }
}
