/*
 * Four layers are rubbed away from the leaves down to the plaster, and the dog grows more excited
 * on the way. Its wish for a bone hangs in a bubble until the dinosaur is bare, then the ending
 * makes the skeleton grow and sends the dog leaping at it.
 */
namespace Pipkin.Content;

/// <summary>
/// The dog smells a bone. Under the leaves, the soil, the rock and the plaster are rather a lot of them.
/// </summary>
sealed class WhatDidTheDogFind() : Puzzle(99)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("forest", without: ["ferns", "tree-right"]);
        stage.Prop("pit");
        var dinosaur = stage.Prop("dinosaur").Scaled(0.68f);
        // Created from the deepest layer up, after the dinosaur they cover. The goal below takes
        // them in the opposite order, so a new layer needs a place in both.
        var (plaster, rock) = (stage.Erasable("plaster"), stage.Erasable("rock"));
        var (soil, leaves) = (stage.Erasable("soil"), stage.Erasable("leaves"));
        var dog = stage.Character(Cast.Dog, 240, 1170, scale: 0.8f, clip: "sly");
        stage.Prop("helmet").On(dog["hat"]);
        // Bubble and bone form one group, so a single wobble or pop moves them together.
        var wish = stage.Group((250, 560), stage.Shared("bubble", 270, 390).Scaled(0.9f),
            stage.Shared("bone", 270, 358).Scaled(0.6f));
        stage.Prop("toadstool").Answers(Play(Sounds.Boing), dog.React("no"));

        var goal = stage.LayersToWin(share: 0.6f);
        goal.Erase(leaves).Then(dog.Cue("idle"), dog.React("hop"), Play(Sounds.Woof));
        goal.Erase(soil).Then(dog.React("nod"), Play(Sounds.Thud));
        goal.Erase(rock).Then(dog.Cue("surprised"), wish.Wobble());
        // No reaction of its own: the ending below follows the last layer directly.
        goal.Erase(plaster);
        return goal
            .Then(dinosaur.ScaleTo(1.05f, 0.5f, Ease.OutBack), wish.PopOut(), dog.React("startle"), Play(Sounds.Drum))
            .Then(dinosaur["jaw"].Sway(9, 0.7f), dinosaur.Burst("sparkle", 10), Play(Sounds.Sparkle),
                dog.Cue("happy"), dog.Burst("heart"), dog.Wobble(9, 0.7f))
            .Then(dog.TurnTo(-80, 0.45f, Ease.InQuad), dog.JumpTo((680, 1160), 90, 0.45f), dog["shadow"].Hide(),
                Play(Sounds.Whoosh))
            .Then(Play(Sounds.Thud), dog.Hop(30), dog.Burst("heart"), Pause(1));
    }
}
