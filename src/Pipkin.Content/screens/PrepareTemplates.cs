namespace Pipkin.Content;

/// <summary>Gets templates ready off the main thread as its scene starts, so that the first showing doesn't stutter.</summary>
sealed class PrepareTemplates(params Template[] templates) : Component
{
    protected override void FirstFrame() => Array.ForEach(templates, template => template.Prepare());
}
