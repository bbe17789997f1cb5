/*
 * Shows a striped horse to a cross rabbit and returns a goal won by rubbing out the stripes. Parts
 * of the horse are then swapped for grander ones, and the rabbit jumps on and rides as it rears. A
 * wrong move makes the rabbit huff and the bristles wobble.
 */
namespace Pipkin.Content;

/// <summary>The rabbit ordered a white horse, and what came in the post is very nearly one.</summary>
sealed class IAskedForAHorse() : Puzzle(101)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("farm", without: ["barn", "silo", "haystack", "clouds"]);
        // The shadow is a prop apart from the horse, so the closing steps have to move it as well.
        var shadow = stage.Prop("shadow");
        var horse = stage.Prop("horse");
        var stripes = stage.Erasable("stripes");
        var rabbit = stage.Character(Cast.Rabbit, 205, 1250, scale: 0.8f, clip: "cross");
        stage.Prop("stetson").On(rabbit["hat"]);
        var wish = stage.Prop("wish").Answers(rabbit.React("huff"), Play(Sounds.Squeak));
        var parcel = stage.Prop("parcel").Answers(Play(Sounds.Thud));
        stage.OnWrong(rabbit.React("huff"), horse["bristles"].Wobble(3), Play(Sounds.Honk));

        // Turns the whole horse and lifts both front legs in a single act, so that they rise as
        // one.
        Act Rear(float degrees) => Act.Together(horse.TurnTo(degrees, 0.4f, Ease.OutBack), Play(Sounds.Toot),
            horse["near-leg"].TurnTo(62), horse["far-leg"].TurnTo(36));

        // The rabbit jumps to (830, 765) while the horse moves 170 left, so that target must suit
        // the horse's new place. It sticks to the horse only after landing, and in time to tilt
        // with the rearing. The thud waits 0.5 seconds, the length of the parcel's jump.
        return stage.EraseToWin(stripes, share: 0.72f)
            .Then(stripes.FadeOut(0.15f), horse["bristles"].Become(horse["mane"]), horse["tuft"].Become(horse["tail"]),
                horse["sheepish"].Become(horse["proud"]), horse.Burst("sparkle", 10), Play(Sounds.Sparkle),
                wish.PopOut(), rabbit.Cue("surprised"))
            .Then(rabbit.Cue("happy"), rabbit.JumpTo((830, 765), 380), rabbit.ScaleTo(0.66f, 0.6f), Play(Sounds.Boing),
                rabbit["shadow"].Hide(), horse.MoveBy(-170, 0), shadow.MoveBy(-130, 0),
                // The horse steps over, and nudges the box into the place that the rabbit has left.
                parcel.JumpTo(parcel.Plus(-320, 0), 120, 0.5f), Play(Sounds.Thud).After(0.5f))
            .Then(rabbit.StickTo(horse), Rear(15))
            .Then(horse["near-leg"].Sway(14, 0.6f), horse["far-leg"].Sway(-14, 0.6f), rabbit.Burst("heart"),
                rabbit.Cue("cheer", "wave"));
    }
}
