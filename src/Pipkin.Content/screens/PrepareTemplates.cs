namespace Pipkin.Content;

/// <summary>Prepares templates as its scene starts, so that their first showing doesn't stutter.</summary>
sealed class PrepareTemplates(params Template[] templates) : Component
{
    protected override void FirstFrame() => Array.ForEach(templates, template => template.Prepare());
}
