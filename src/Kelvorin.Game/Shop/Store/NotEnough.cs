namespace Kelvorin.Game;

/// <summary>Says that coins or gems are short; without those two pictures, that there is no video to watch.</summary>
public sealed class NotEnough : Component
{
    public Widget content = null!;
    public Widget? MissGem, missCoin;
    public Button btnOk = null!;

    public void OnInit(bool isRuby)
    {
        MissGem?.SetActive(isRuby);
        missCoin?.SetActive(!isRuby);
        Setvisible(true);
    }

    public void Setvisible(bool visible) => SetActive(visible);

    protected override void OnCreated() => btnOk.Bind(MissGem is null ? "btnCloseNotEnoughResoure" : "btnCloseNoAds", () => Setvisible(false));
    protected override void OnEnabled() => Hub.Refs.uiEffect.AnimShowPopup(content);
}
