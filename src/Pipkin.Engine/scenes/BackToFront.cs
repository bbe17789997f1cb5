/*
 * Walks scene trees from the root down, passing each object the placement gathered above it, and
 * lists the matching components sorted so that later ones lie on top. InOpenScenes covers the open
 * scenes and then the persistent objects, Under a single tree. Both refill one list and return a
 * span over it, so a result holds only until the next call on the same instance.
 */
using System.Runtime.InteropServices;

namespace Pipkin.Engine;

/// <summary>The enabled components of one kind, back to front. Drawing and hit tests share this one order.</summary>
sealed class BackToFront<T> where T : Component
{
    public struct Entry : IComparable<Entry>
    {
        public T Component;
        public Placement Placement;
        public int Index;

        /// <summary>
        /// Index is the order of the visit. It settles ties, since List.Sort is not stable: on
        /// equal layer and order, a child lies over its parent.
        /// </summary>
        public readonly int CompareTo(Entry other) =>
            Placement.Layer != other.Placement.Layer ? Placement.Layer.CompareTo(other.Placement.Layer)
            : Placement.Order != other.Placement.Order ? Placement.Order.CompareTo(other.Placement.Order)
            : Index.CompareTo(other.Index);
    }

    readonly List<Entry> entries = [];

    /// <summary>Also takes in what is switched off for now, and may be shown later.</summary>
    public bool IncludesInactive { get; init; }

    public Span<Entry> InOpenScenes()
    {
        entries.Clear();
        for (var i = 0; i < Scenes.Open.Count; i++)
            Visit(Scenes.Open[i].Root, Top);
        Visit(Scenes.Persistent, Top);
        return Sorted();
    }

    public Span<Entry> Under(SceneObject root)
    {
        entries.Clear();
        Visit(root, Top);
        return Sorted();
    }

    static Placement Top => new()
    {
        Matrix = Matrix3x2.Identity,
        Layer = View.IndexOfLayer(View.DefaultLayer),
        Opacity = 1,
        TakesPresses = true,
        Interactable = true,
    };

    Span<Entry> Sorted()
    {
        entries.Sort();
        return CollectionsMarshal.AsSpan(entries);
    }

    void Visit(SceneObject member, Placement placement)
    {
        if (!member.IsAlive || !(member.Active || IncludesInactive))
            return;
        // The object's own matrix applies first, then its parent's. Placement is a struct passed
        // by value, so siblings don't see each other's changes.
        placement.Matrix = member.LocalMatrix(member.Squeeze) * placement.Matrix;
        foreach (var component in member.components)
            if (component.IsAlive)
                component.PassDown(ref placement);
        if (placement.Hidden && !IncludesInactive)
            return;

        foreach (var component in member.components)
            if (component is T wanted && component.IsAlive && (component.Enabled || IncludesInactive))
                entries.Add(new Entry { Component = wanted, Placement = placement, Index = entries.Count });
        foreach (var child in member.children)
            Visit(child, placement);
    }
}
