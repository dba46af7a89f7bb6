namespace ZarnUtil;

/// <summary>Keeps a label showing its key's text in the current language.</summary>
public sealed class UILocalizationTextUpdater : LocalizationText
{
    public ITextLabel? text;

    protected override void Start()
    {
        LocalizationController.instance?.RegisterOnUpdateLanguage(Refresh);
        Refresh();
    }

    void Refresh() => SetUIText(GetLocalString());

    public void SetUIText(string str)
    {
        if (text != null) text.text = str;
    }

    protected override void OnDestroy() => LocalizationController.instance?.UnRegisterOnUpdateLanguage(Refresh);
}
