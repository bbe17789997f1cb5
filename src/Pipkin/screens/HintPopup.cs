namespace Pipkin;

/// <summary>Shows the text of a level's hint.</summary>
public sealed class HintPopup : UIPopup
{
    public Label text = null!;

    public override UIPopup? Init(params object[] param)
    {
        text.Text = $"{param[0]}";
        return base.Init(param);
    }
}
