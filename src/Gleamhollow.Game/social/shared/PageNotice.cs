namespace Omvik;

/// <summary>A picture and a few words in the place of a list: there is nothing to list, or it could not be loaded.</summary>
public sealed record PageNotice(Node Node, Image Picture, Label Label) : IPlaceable
{
    public const string LoadFailedText = "Social Load Failed";

    public void ShowEmpty(string textKey) => Show("social/sleeping-owl", textKey);

    public void ShowFailure() => Show("social/storm-cloud", LoadFailedText);

    public void Hide() => Node.SetActive(false);

    /// <summary>With rows to look at, a toast says so; without, this notice does.</summary>
    public void ReportFailure(bool hasRows)
    {
        if (hasRows)
            TextNotice.instance.ActiveNotice(MyLanguage.GetValue(LoadFailedText));
        else
            ShowFailure();
    }

    private void Show(string sprite, string textKey)
    {
        Picture.Sprite = Theme.Sprite(sprite);
        Label.Translate(textKey);
        Node.SetActive(true);
    }
}
