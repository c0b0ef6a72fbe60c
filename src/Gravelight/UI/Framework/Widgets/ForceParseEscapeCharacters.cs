namespace Gravelight.UI;

/// <summary>Rewrites the line breaks of the label on its object as tags, after every translation.</summary>
public sealed class ForceParseEscapeCharacters : UIComponent
{
    public void Parse() => GameObject.Get<Label>().Edit(text => text.Replace("\\n", "<br>").Replace("\n", "<br>"));

    protected override void OnCreate()
    {
        GameObject.Get<Label>().Translated += Parse;
        Parse();
    }

    protected override void OnFirstFrame() => Parse();
}
