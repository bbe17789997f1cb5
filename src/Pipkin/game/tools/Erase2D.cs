namespace Pipkin;

/// <summary>A sprite, or a sprite mask, that the eraser tool rubs away. A box collider fits the picture.</summary>
public sealed class Erase2D : Eraser
{
    const float PixelsPerUnit = 100, ToolSearchRadius = 3, Smoothing = 20, AudibleMotion = 0.075f, SoundTail = 0.2f;

    /// <summary>Keeps the picture's size in the world, whatever its sprite's pixels to a unit.</summary>
    public bool autoScale;

    public bool isMask;
    public SpriteFlash? flashTool;

    // On the screen: the pointer, its smoothed trail, and the gap between them, which tells whether it is moving.
    Vector2 currentPositon, lastPositon, deltaPositon;

    Hit? hit;
    Channel? source;
    ItemDrag? itemDrag;

    public Erase2D() => (zeroAlpha, erSize) = (new Pixel(255, 255, 255, 0), 30);

    /// <summary>The picture is rubbed only while this is on.</summary>
    public BoxCollider Collider => Object.Get<BoxCollider>()!;

    public override Texture Picture =>
        Sprite?.Texture ?? throw new InvalidOperationException($"{Object.Name} has no texture to erase.");

    /// <summary>The timer that will stop the scratching, as <see cref="PauseSound"/> last started it.</summary>
    public IDisposable? pauseSound { get; private set; }

    SpriteView? spriteRend => Object.Get<SpriteView>();

    Sprite? Sprite
    {
        get => isMask ? Object.Get<SpriteMask>()!.Sprite : spriteRend!.Sprite;
        set
        {
            if (isMask)
                Object.Get<SpriteMask>()!.Sprite = value;
            else
                spriteRend!.Sprite = value;
        }
    }

    /// <summary>Switches the component and its collider together.</summary>
    public void SetErasable(bool erasable) => Enabled = Collider.Enabled = erasable;

    /// <summary>Carries the stroke on to a point of the world, or starts one there.</summary>
    public void Stamp(Vector2 point)
    {
        var bounds = Collider.Bounds;
        StrokeTo(PixelAt((point - bounds.Min) / bounds.Size));
        Drawing = true;
    }

    public void Flash()
    {
        if (flashTool is { IsAlive: true })
            flashTool.Flash();
    }

    public void SetMaterial(Look? material)
    {
        flashTool?.Destroy();
        spriteRend?.Look = material;
    }

    public void PlaySound()
    {
        if (source is { IsPlaying: false } && !SoundManager.Instance.IsMuteSound)
            source.Play();
    }

    /// <summary>Lets the scratching ring on for a moment, then stops it.</summary>
    public void PauseSound()
    {
        if (source is { IsPlaying: true } && !SoundManager.Instance.IsMuteSound)
            pauseSound = After(SoundTail, source.Stop);
    }

    protected override void FirstFrame()
    {
        source = GameManager.Instance.eraserSound.Channel;
        var authored = Sprite!;
        Show(Picture);
        if (!autoScale)
            return;
        var factor = authored.Bounds.Max.X / Sprite!.Bounds.Max.X;
        Object.LocalScale *= factor;
        Collider.Size /= factor;
    }

    protected override void Frame()
    {
        currentPositon = Pointer.Position;
        deltaPositon = currentPositon - lastPositon;
        lastPositon += deltaPositon * Math.Clamp(Clock.Delta * Smoothing, 0, 1);

        if (Collider.Enabled)
            Prepare();
        if (Pointer.WasReleased)
            PauseSound();
        if (GameManager.IsClickOnUi)
            return;

        if (!Pointer.IsHeld)
            EndStroke();
        else if (itemDrag is null)
            itemDrag = HeldEraser();
        else
            RubUnder(itemDrag.Object);

        if (!Pointer.WasReleased)
            return;
        Check();
        itemDrag = null;
    }

    // A finished layer is put away in the frame of the release, perhaps before it has heard of that release.
    protected override void SwitchedOff()
    {
        itemDrag = null;
        if (IsAlive)
            EndStroke();
    }

    // The timer that would have stopped it dies with this component.
    protected override void Destroyed() => source?.Stop();

    protected override void Show(Texture texture) => Sprite = new Sprite(texture, PixelsPerUnit);

    protected override byte Measured(Pixel pixel) => pixel.A;

    protected override float MeasureUntouched() => 1 - Picture.ShareAbove(Faint);

    static ItemDrag? HeldEraser() => Physics.AllNear(Pointer.WorldPosition, ToolSearchRadius)
        .Select(near => near.Object.Get<ItemDrag>())
        .FirstOrDefault(item => item is { levelType: LevelType.Erase, isSelect: true });

    void RubUnder(SceneObject tool)
    {
        hit = Physics.Raycast(tool.Position);
        if (hit is not { Collider.Object: var touched, Point: var point } || touched == tool)
        {
            EndStroke();
            return;
        }

        if (deltaPositon.Length() > AudibleMotion)
            PlaySound();
        else
            PauseSound();

        // A stroke that crosses another object comes back with a disc, not a streak from where it left.
        if (touched == Object)
            Stamp(point);
        else
            Drawing = false;
    }

    void EndStroke()
    {
        Drawing = false;
        PauseSound();
    }
}
