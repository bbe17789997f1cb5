/*
 * Builds two paper cannons, one on each side, under a single parent that is returned switched off,
 * so the caller decides when the shower starts.
 */
namespace Pipkin.Content;

/// <summary>The shower of paper over a won level.</summary>
static class Confetti
{
    public static SceneObject Build(SceneObject scene)
    {
        var confetti = scene.Child("Confetti");
        confetti.Active = false;
        // The angles mirror each other about straight up: 48 to 86 degrees leans right, and 180
        // less those gives 94 to 132, leaning left, so both cannons fire inwards.
        Burst(confetti.Child("Left", -7.4f, 1), direction: (48, 86));
        Burst(confetti.Child("Right", 7.4f, 1), direction: (94, 132));
        return confetti;
    }

    static void Burst(SceneObject cannon, (float, float) direction) => cannon.Add(new Particles
    {
        SortingLayer = Layers.Interface,
        Order = ScreenParts.ConfettiOrder,
        Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Violet, Palette.Pink],
        Count = 48,
        Stagger = 0.35f,
        Life = (2, 3.2f),
        Speed = (12, 40),
        Direction = direction,
        Size = (0.3f, 0.46f),
        Spin = (-360, 360),
        Gravity = 9,
        Drag = 2.6f,
    });
}
