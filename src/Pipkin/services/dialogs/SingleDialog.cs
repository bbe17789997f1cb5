namespace Pipkin;

/// <summary>A dialog of which there is one, made from a resource when it is first needed.</summary>
public abstract class SingleDialog<T> : BaseDialog where T : SingleDialog<T>
{
    static SceneObject? instance;

    static SingleDialog() => Statics.OnReset(() => instance = null);

    protected static T From(string resourcePath)
    {
        if (instance is not { IsAlive: true })
            instance = Resources.Load<Template>(resourcePath)!.Instantiate();
        return instance.Get<T>()!;
    }

    /// <summary>Hidden, so that the next <see cref="BaseDialog.Show"/> opens it afresh.</summary>
    protected static T HiddenFrom(string resourcePath)
    {
        var dialog = From(resourcePath);
        dialog.Hide();
        return dialog;
    }

    protected static void Save(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }
}
