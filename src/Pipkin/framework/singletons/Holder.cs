namespace Pipkin;

/// <summary>Makes the objects that carry the game's managers from scene to scene.</summary>
static class Holder
{
    public static T Create<T>(string name) where T : Component, new()
    {
        var holder = SceneObject.Create(name);
        holder.Persist();
        return holder.Add<T>();
    }
}
