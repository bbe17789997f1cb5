namespace Pipkin.Content;

/// <summary>How a thing starts out. Each of these takes effect at once and hands the thing back.</summary>
public static class Arranging
{
    extension<T>(T thing) where T : Thing
    {
        /// <summary>With its pivot on the spot.</summary>
        public T At(Spot spot) => thing.With(() => thing.Object.Position = spot.InWorld);

        public T At(float x, float y) => thing.At((x, y));

        public T Scaled(float scale) => thing.Scaled(scale, scale);

        public T Scaled(float x, float y) => thing.With(() => thing.Object.LocalScale *= new Vector2(x, y));

        public T Flipped() => thing.Scaled(-1, 1);

        public T Turned(float degrees) => thing.With(() => thing.Object.LocalRotation = -degrees);

        public T Hidden() => thing.With(() => thing.Object.Active = false);

        /// <summary>Stays where it is, but moves with the other thing and is drawn just over it.</summary>
        public T On(Thing holder) => thing.With(() => thing.Object.SetParent(holder.Object, keepPlace: true));

        /// <summary>
        /// Put on an anchor such as <c>cat["hat"]</c>, that far to its right and below it, and moving with it.
        /// </summary>
        public T Onto(Thing anchor, float x = 0, float y = 0) => thing.At(anchor.Plus(x, y)).On(anchor);

        /// <summary>Can be touched in this part of the card, as it stands now, instead of wherever it shows.</summary>
        public T Within(float left, float top, float right, float bottom) => thing.With(() =>
            thing.OwnArea = Box.Between(
                thing.Object.ToLocal(Card.ToWorld(new Vector2(left, top))),
                thing.Object.ToLocal(Card.ToWorld(new Vector2(right, bottom)))));

        /// <summary>Has a habit, such as <c>Bob</c>, from the start.</summary>
        public T Doing(Func<T, Act> habit) => thing.With(() => thing.Stage.OnStart(habit(thing)));

        /// <summary>Shakes and does these when it is pressed or rubbed, although it is no part of the answer.</summary>
        public T Answers(params Act[] acts) =>
            thing.With(() => thing.Stage.OnTouch(thing).Then([thing.Refusal, .. acts]));

        /// <summary>
        /// Like <see cref="Answers"/>, even where it lies within what the level itself judges, such as the box of a
        /// picture to be rubbed, when it shows beside that picture and not under it.
        /// </summary>
        public T AnswersEvenOverTargets(params Act[] acts) =>
            thing.With(() => thing.Stage.OnTouch(thing, overTargets: true).Then([thing.Refusal, .. acts]));

        /// <summary>
        /// Does these when a bare hand lets go of it, having tapped it or tried to carry it off. Unlike
        /// <see cref="Answers"/> it takes no notice of the eraser, so it suits what is to be rubbed out.
        /// </summary>
        public T AnswersHand(params Act[] acts) =>
            thing.With(() => thing.Stage.OnTouch(thing, byHandAlone: true).Then(acts));

        T With(Action change)
        {
            change();
            return thing;
        }
    }
}
