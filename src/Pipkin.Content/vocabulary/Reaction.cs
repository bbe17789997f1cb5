namespace Pipkin.Content;

/// <summary>What the picture does when something happens. Each <see cref="Then"/> waits for the one before.</summary>
public sealed class Reaction
{
    internal Act Act { get; private set; } = Act.Nothing;

    /// <summary>Adds acts that play together.</summary>
    public Reaction Then(params Act[] acts)
    {
        Act = Act.Then(acts);
        return this;
    }
}
