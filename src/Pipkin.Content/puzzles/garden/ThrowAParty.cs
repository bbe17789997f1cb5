namespace Pipkin.Content;

/// <summary>
/// The last level. All six friends wait behind the fence while table, cloth, cake and candles go up; the candles spell
/// 111, and the party turns out to be for the player.
/// </summary>
sealed class ThrowAParty() : Puzzle(103)
{
    /// <summary>
    /// From the back row to the front: who, where along the fence, and where and how big at the party.
    /// </summary>
    static readonly (Cast Who, float Waits, Spot Dances, float Scale, SoundClip Voice)[] guestList =
    [
        (Cast.Bear, 365, (310, 1030), 0.8f, Sounds.Chuckle),
        (Cast.Rabbit, 990, (1050, 1030), 0.76f, Sounds.Boing),
        (Cast.Dog, 150, (185, 1335), 0.62f, Sounds.Woof),
        (Cast.Mouse, 1205, (1170, 1335), 0.58f, Sounds.Squeak),
        (Cast.Cat, 580, (465, 1335), 0.62f, Sounds.Meow),
        (Cast.Duck, 790, (895, 1335), 0.62f, Sounds.Quack),
    ];

    protected override Goal Build(Stage stage)
    {
        stage.Backdrop("garden", without: ["shed", "fence", "bushes"]);
        var (night, fireworks, embers) = (stage.Prop("night"), stage.Series("firework"), stage.Series("ember"));
        var (bunting, balloons) = (stage.Prop("bunting"), stage.Series("balloons"));
        Actor[] guests = [.. guestList.Select(guest => stage.Character(guest.Who, guest.Waits, 835, 0.52f, "worried"))];
        Thing[] hats =
        [
            .. guests.Select(guest =>
                stage.Shared("party-hat", 0, 0).Scaled(0.42f).Onto(guest["hat"], 0, -36).Hidden()),
        ];
        stage.Props("fence", "patch");
        var (dusk, plan) = (stage.Prop("dusk"), stage.Prop("plan"));
        var shadows = stage.Series("shadow");
        var table = stage.Prop("table").At(1120, 1220).Scaled(0.7f);
        var (spread, cloth) = (stage.Prop("spread"), stage.Prop("cloth").At(780, 1230));
        var cake = stage.Prop("cake").At(205, 1195).Scaled(0.8f);
        var candles = stage.Prop("candles").At(510, 1235);
        var (gnome, presents) = (stage.Prop("gnome"), stage.Prop("presents"));
        var lawn = stage.Group((680, 1200));
        var banner = stage.Prop("banner").Hidden();
        stage.Text("Thanks for playing!", 680, 132, 88).On(banner);

        Act Everybody(Func<Actor, Act> act) => Stagger(0.05f, guests.Select(act));
        gnome.Answers(Play(Sounds.Chuckle), Everybody(guest => guest.React("giggle")));
        stage.OnWrong(Everybody(guest => guest.React("no")), Play(Sounds.Quack));

        var goal = stage.DragToWin(inOrder: true, reach: 270);
        goal.Drag(table).Then(table.ScaleTo(1, 0.3f), plan.FadeOut(0.2f), shadows[0].Hide(),
            bunting.FadeIn(), Play(Sounds.Thud), Everybody(guest => guest.Cue("idle")));
        goal.Drag(cloth).Then(cloth.Hide(), shadows[1].Hide(), spread.PopIn(), Play(Sounds.Whoosh),
            Stagger(0.15f, balloons.Select(bunch => bunch.PopIn())), Everybody(guest => guest.React("hop")));
        goal.Drag(cake, aim: (680, 820)).Then(cake.ScaleTo(1, 0.3f), shadows[2].Hide(), Play(Sounds.Sparkle),
            Stagger(0.06f, hats.Select(hat => hat.PopIn())), Everybody(guest => guest.Cue("happy")));
        goal.Drag(candles, aim: (680, 630)).Then(shadows[3].Hide());

        Act Arrive(Actor guest, int place) =>
            Act.Together(Play(guestList[place].Voice), guest.StickTo(lawn).After(0.15f),
                    guest.JumpTo(guestList[place].Dances, 420), guest.ScaleTo(guestList[place].Scale, 0.6f))
                .Then(guest.Cue("cheer", "dance").Meanwhile());
        // A firework bursts and hangs there: turning, six of them would cost more than the rest of the party.
        Act Bang(Thing firework) => Act.Together(firework.PopIn(0.3f), firework.Burst("star", 6), Play(Sounds.Drum));

        int[] fanfare = [0, 2, 4, 7, 4, 7, 7];
        return goal
            .Then(candles["flames"].PopIn(), candles.Burst(), night.FadeIn(), dusk.FadeIn(), gnome.PopOut(),
                Play(Sounds.Sparkle))
            .Then(Stagger(0.25f, guests.Select(Arrive)), Stagger(0.22f, fireworks.Select(Bang)),
                presents.PopIn().After(0.7f))
            .Then(banner.PopIn(0.5f), bunting.FadeOut(), banner.Burst("heart", 12), Play(Sounds.Clap),
                candles["flames"].Bob(y: 4, period: 0.5f),
                Stagger(0.16f, fanfare.Select(note => Play(Sounds.Chime(note)))),
                Stagger(0.25f,
                    embers.Select(ember => Act.Together(ember.Show(), ember.Drift(0, 50, 1.2f), Play(Sounds.Pop)))))
            // The last cheer goes round in a wave, one friend after another.
            .Then(Everybody(guest => guest.Burst("heart", 3)),
                Stagger(0.25f, guests.Select(guest => guest.Cue("cheer", "wave"))));
    }
}
