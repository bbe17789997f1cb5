/*
 * Sets a rubbing-out puzzle in which ink is cleared away from the octopus's knitting. Build places
 * the knitting and the ink, keeps a note drifting and a fish bobbing meanwhile, and chains the
 * finale. The fish puffs question marks when pressed, and hearts once the secret is out.
 */
namespace Pipkin.Content;

/// <summary>The octopus whistles above a cloud of ink, behind which it is knitting its last two socks.</summary>
sealed class WhatIsTheOctopusHiding() : Puzzle(80)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("under-the-sea", without: ["coral", "bubbles"]);
        stage.Props("shadow", "yarn");
        var (arms, head) = (stage.Series("arm"), stage.Prop("head"));
        var wool = stage.Prop("wool").Answers(head.Hop(20), Play(Sounds.Boing));
        var (pair, left, right) = (stage.Prop("pair"), stage.Prop("left-needle"), stage.Prop("right-needle"));
        var ink = stage.Erasable("ink");
        var whistle = stage.Shared("note", 990, 340).Scaled(0.7f).Doing(note => note.Drift(90, -150, 2));
        var fish = stage.Shared("fish", 200, 260).Scaled(0.85f).Flipped().Doing(self => self.Bob());
        fish.Answers(fish.Burst("question", 3), Play(Sounds.Pop));
        stage.OnWrong(head.Hop(20), Play(Sounds.Toot));

        // Half of the ink is enough. The whistling stops as the shifty look gives way to a glad
        // one, and the six clicks start from 0 to 0.75 seconds, within the 0.9 that the socks take
        // to grow.
        return stage.EraseMaskToWin(ink, share: 0.5f)
            .Then(whistle.Hide(), head["shifty"].Become(head["glad"]), left.Sway(6, 0.3f), right.Sway(-6, 0.3f),
                wool.Wobble(30, 0.9f), pair.ScaleTo(1.3f, 0.9f),
                Stagger(0.15f, Enumerable.Repeat(Play(Sounds.Click), 6)))
            .Then(pair.Burst(), Stagger(0.12f, arms.Select((arm, place) =>
                Act.Together(arm.Sway(5, 1), Play(Sounds.Chime(place))))))
            .Then(fish.Burst("heart"), fish.Hop(), Play(Sounds.Sparkle));
    }
}
