/*
 * Offers three shapes for the gap in a row of moon phases, of which only the full moon is right.
 * The wrong ones answer with reactions, and the right one jumps into the gap. The closing steps
 * then clear the row, swap the full moon for a larger one that rises, and let the dog howl.
 */
namespace Pipkin.Content;

/// <summary>The dog is saving its howl for the right moon. New, crescent, half, and then: not the cheese.</summary>
sealed class WhatComesNext() : Puzzle(104)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("night-sky", without: ["moon", "clouds", "stars"], with: ["village"]);
        stage.Prop("stars");
        var (gap, phases, risen) = (stage.Prop("gap"), stage.Series("phase"), stage.Prop("risen"));
        var question = stage.Text("?", 1160, 220, 170, Palette.Paper);
        var (full, sliver) = (stage.Prop("full"), stage.Prop("sliver"));
        var cheese = stage.Shared("cheese", 250, 630).Scaled(1.1f);
        var clouds = stage.Prop("clouds");
        // This moon is put where the full one will land and shrunk to 0.37, so that the swap
        // happens on the spot; it then grows to 1 as it moves to the middle.
        risen.At(1160, 220).Scaled(0.37f);
        stage.Prop("telescope").Answers(Play(Sounds.Click));
        var dog = stage.Character(Cast.Dog, 680, 1320, scale: 0.82f, clip: "worried");
        var mouse = stage.Character(Cast.Mouse, 1130, 1310, scale: 0.58f);
        Thing[] notes = [stage.Shared("note", 450, 980).Hidden(), stage.Shared("note", 910, 940).Hidden()];

        var goal = stage.ChooseToWin();
        goal.Right(full).Then(full.JumpTo((1160, 220), 120, 0.45f), question.PopOut());
        goal.Wrong(cheese).Then(dog.React("no"), mouse.React("hop"), mouse.Emote("heart"), Play(Sounds.Squeak));
        goal.Wrong(sliver).Then(dog.React("huff"), Play(Sounds.Woof));

        Act MakeWay(Thing phase, Spot to) => Act.Together(phase.MoveTo(to, 0.7f), phase.ScaleTo(0.7f, 0.7f));

        // One place for each phase, in the order of the series. Zip stops at the shorter list, so
        // a fourth phase would stay where it is.
        Spot[] arch = [(250, 230), (680, 120), (1110, 230)];
        // At 0.22 seconds apart the fifth note starts at 0.88, and the pause of 1.3 seconds
        // outlasts that.
        int[] howl = [0, 4, 7, 7, 4];
        return goal
            .Then(gap.FadeOut(0.2f), clouds.FadeOut(), sliver.PopOut(), dog.Cue("surprised"),
                cheese.JumpTo(mouse["belly"], 200), cheese.ScaleTo(0.6f, 0.6f), cheese.ToFront(),
                Stagger(0.1f, phases.Select((phase, place) => Act.Together(phase.Hop(), Play(Sounds.Chime(place))))))
            .Then(full.Become(risen), risen.MoveTo((680, 580), 0.7f), risen.ScaleTo(1, 0.7f), Play(Sounds.Sparkle),
                mouse.Cue("munch"), Stagger(0, phases.Zip(arch, MakeWay)))
            .Then(dog.Cue("happy"), dog.Pose("head", -16), dog.Burst("note"), Play(Sounds.Woof),
                notes[0].Show(), notes[0].Drift(-200, -300), notes[1].Show(), notes[1].Drift(200, -300, 1.7f),
                Stagger(0.22f, howl.Select(note => Play(Sounds.Chime(note)))), Pause(1.3f));
    }
}
