namespace Pipkin;

/// <summary>The registry of popups, which hands each out by its class.</summary>
public sealed partial class UIManager : Pellox.Singleton<UIManager>
{
    /// <summary>Popups of the scene and templates of popups alike: <c>[settings, WinScreen.Template]</c>.</summary>
    public PopupProperty[] popupProperties = [];

    readonly Dictionary<string, PopupProperty> dictionaryPopup = [];
    readonly List<UIPopup> popupContainer = [];

    public void Init(Action? callback = null)
    {
        foreach (var property in popupProperties)
            if (!dictionaryPopup.TryAdd(property.popup.Type, property))
                Log.Info("WARNING: Popup has duplicate");
        callback?.Invoke();
    }

    /// <summary>The scene's own popup, or the template's one live copy, which is made if need be.</summary>
    public UIPopup GetPopup(PopupProperty property)
    {
        if (property.isInScene)
            return property.popup;

        // A copy that was destroyed without being hidden must not stand in front of its successor.
        popupContainer.RemoveAll(static copy => !copy.IsAlive);
        if (popupContainer.Find(copy => copy.GetType() == property.popup.GetType()) is { } live)
            return live;

        var fresh = property.Copy();
        popupContainer.Add(fresh);
        return fresh;
    }

    /// <summary>None when the registry has no such popup, or has another class under its name.</summary>
    public T? GetPopup<T>() where T : UIPopup => Registered<T>() as T;

    public T? ShowPopup<T>(params object[] parameters) where T : UIPopup
    {
        if (Registered<T>()?.Init(parameters) is not { } popup)
        {
            Log.Info("Cant Find Popup");
            return null;
        }
        popup.Show();
        return popup as T;
    }

    public void HidePopup<T>() where T : UIPopup => Registered<T>()?.Hide();

    public void RemovePopup(UIPopup popup) => popupContainer.Remove(popup);

    UIPopup? Registered<T>() =>
        dictionaryPopup.TryGetValue(TypeNames.Of(typeof(T)), out var property) ? GetPopup(property) : null;

    /// <summary>One entry of the registry: a popup of the scene, or a template with a popup on its root.</summary>
    public sealed class PopupProperty
    {
        /// <summary>For a template, a sample that never enters a scene.</summary>
        public readonly UIPopup popup;

        readonly Template? template;

        public PopupProperty(UIPopup popup) => (this.popup, popup.isInScene) = (popup, true);

        public PopupProperty(Template template)
        {
            this.template = template;
            popup = template.Build().Get<UIPopup>() is { isInScene: false } sample
                ? sample
                : throw new ArgumentException($"\"{template.Name}\" has no popup to copy on its root.");
        }

        public bool isInScene => popup.isInScene;

        public static implicit operator PopupProperty(UIPopup popup) => new(popup);

        public static implicit operator PopupProperty(Template template) => new(template);

        internal UIPopup Copy() => template!.Instantiate().Get<UIPopup>()!;
    }
}
