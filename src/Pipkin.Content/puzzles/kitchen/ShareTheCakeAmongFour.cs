/*
 * Wires three cuts, drawn in order, that share one cake among four guests. One index picks the
 * mark, dots, cut line and badge that belong together, and a seat number picks the guest and the
 * place for each slice. The ending swaps the whole cake for loose slices, serves them and then
 * brings on the mouse.
 */
namespace Pipkin.Content;

/// <summary>One long cake and four empty plates: halve it, then halve the halves. Nobody counted the mouse.</summary>
sealed class ShareTheCakeAmongFour() : Puzzle(100)
{
    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("kitchen", without: ["fridge", "utensils", "counter", "cupboard", "shelf"], with: ["bunting"]);
        Cast[] party = [Cast.Cat, Cast.Rabbit, Cast.Bear, Cast.Duck];
        // Seats are 330 apart, at x 185, 515, 845 and 1175. Serve repeats this sum, so the two
        // must change together.
        Actor[] guests =
        [
            .. party.Select((who, seat) => stage.Character(who, 185 + 330 * seat, 750, scale: 0.76f, clip: "worried")),
        ];
        stage.Prop("table");
        var (cake, slices) = (stage.Prop("cake"), stage.Series("slice"));
        var (dots, cuts, badges) = (stage.Series("dots"), stage.Series("cut"), stage.Series("badge"));
        foreach (var (place, badge) in badges.Index())
            stage.Text($"{place + 1}", 0, 0, 90).Onto(badge);
        stage.Prop("teapot").Answers(Play(Sounds.Toot));
        var mouse = stage.Character(Cast.Mouse, 680, 1180, scale: 0.58f, clip: "munch").Hidden();
        var berry = stage.Prop("berry").On(mouse["belly"]);
        stage.OnWrong(Stagger(0.06f, guests.Select(guest => guest.React("no"))), Play(Sounds.Quack),
            Stagger(0.2f, badges.Select(badge => badge.Hop(40, 0.25f))));

        // The middle cut at 680 comes first, then one 260 to either side of it, so the order of
        // the array is what makes it halves before quarters.
        float[] marks = [680, 420, 940];
        var goal = stage.DrawAllToWin(inOrder: true, margin: 120);
        foreach (var (place, x) in marks.Index())
        {
            goal.Draw(Stroke.Line((x, 880), (x, 1190))).Then(dots[place].Hide(), badges[place].PopOut(),
                cuts[place].Show(), Play(Sounds.Chime(2 * place)),
                Stagger(0.05f, guests.Select(guest => guest.Cue("idle"))));
        }

        // The slice shrinks as it travels, and the guest starts to eat only after it has landed.
        Act Serve(Thing slice, int seat) =>
            Act.Together(slice.MoveTo((185 + 330 * seat, 800), 0.5f), slice.ScaleTo(0.68f, 0.5f), Play(Sounds.Whoosh))
                .Then(guests[seat].Cue("hop", "munch"), guests[seat].Burst("heart", 3));

        // The cake, its cut lines and the slices change over in one step, so the picture seems
        // unbroken. Select hands Serve the index as the seat: slices[2] goes to x 845, the bear.
        return goal
            .Then([cake.Hide(), .. cuts.Select(cut => cut.Hide()), .. slices.Select(slice => slice.Show())])
            .Then(Stagger(0.15f, slices.Select(Serve)))
            .Then(mouse.PopIn(), Play(Sounds.Squeak))
            .Then(berry.Wobble(), Play(Sounds.Eat));
    }
}
