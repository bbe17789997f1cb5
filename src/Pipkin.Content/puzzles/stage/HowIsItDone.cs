/*
 * Builds a puzzle in which most of a cloth is rubbed away to show the dog holding up the carpet.
 * Until then, taps on the cat and the rabbit and wrong moves bring only small reactions. The
 * ending goes in three steps with pauses between: the dog is found out, the rabbit wakes, and
 * everyone cheers.
 */
namespace Pipkin.Content;

/// <summary>The rabbit floats because the dog is behind the cloth, holding the carpet up.</summary>
sealed class HowIsItDone() : Puzzle(72)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("stage", without: ["footlights"], with: ["stars"]);
        var stands = stage.Prop("stands");
        // The arms are posed upwards from the start, so the dog is already holding the carpet when
        // the cloth goes.
        var dog = stage.Character(Cast.Dog, 680, 1226, scale: 0.93f, clip: "munch").Without("tail")
            .Posed("arm-left", 125).Posed("arm-right", -125);
        stage.Prop("sweatband").On(dog["hat"]);
        var poles = stage.Prop("poles");
        var carpet = stage.Prop("carpet");
        var rabbit = stage.Character(Cast.Rabbit, 680, 646, scale: 0.72f, clip: "asleep").Without("shadow")
            .Posed("arm-left", 60).Posed("arm-right", -60);
        // Carpet and rabbit bob and wobble as one, so the sleeper stays on the carpet.
        var flier = stage.Group((680, 660), carpet, rabbit).Doing(self => self.Bob(y: 8));
        var cloth = stage.Erasable("cloth");
        var cat = stage.Character(Cast.Cat, 190, 1290, scale: 0.7f, clip: "sly").Posed("arm-right", -110);
        var hat = stage.Shared("top-hat", 0, 0).Scaled(0.75f).Onto(cat["hat"], 0, -55);
        var wand = stage.Prop("wand").On(cat["paw-right"]);
        var mouse = stage.Character(Cast.Mouse, 1170, 1300, scale: 0.62f, clip: "surprised");
        cat.Answers(wand.Burst(count: 4), Play(Sounds.Sparkle));
        // A tap on the sleeping rabbit gives a bark, which hints at who is behind the cloth.
        rabbit.Answers(Play(Sounds.Woof), mouse.Emote("question"));
        stage.OnWrong(flier.Wobble(3), mouse.Emote("question"), Play(Sounds.Woof));

        return stage.EraseToWin(cloth, share: 0.65f)
            .Then(stands.FadeOut(), poles.FadeIn(0.15f), dog.Cue("surprised"), dog.Burst("drop", 4),
                cat.Cue("worried"), mouse.Cue("giggle", "happy").Meanwhile(), Play(Sounds.Chuckle), Pause(0.7f))
            .Then(dog.Cue("happy"), flier.Wobble(5), rabbit.Cue("surprised"), hat.Hop(90, 0.6f), carpet.Burst(),
                Play(Sounds.Woof), Pause(0.8f))
            .Then(rabbit.Cue("happy"), cat.Cue("happy"), mouse.Cue("cheer", "happy"), Play(Sounds.Clap));
    }
}
