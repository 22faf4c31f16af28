/*
 * Sells a troop by card and shows its price, queue and head count. OnInitData fills the card; a
 * press then raises the queue count and hands the unit to the unit queue, along with the card
 * itself. Price and food meet in CheckCanSpawn, which runs when either is set and blocks or frees
 * the card.
 */
namespace Kelvorin.Game;

/// <summary>A troop's card: each press pays for one unit and puts it in the queue.</summary>
public sealed class SpawnUnit : UISpawn
{
    const float LessonSpawnSeconds = 0.5f;

    public Image queImg = null!;
    public Button stopQueue = null!;
    public Label txtTotal = null!, txtQueue = null!, priceText = null!;

    float TimeSpawn, originPrice;
    int _spawnID, _unitslot;

    public float Price { get; private set; }
    public bool blockSpawn { get; private set; }

    public int ToTalUnitInQue
    {
        get;
        private set
        {
            // Floored at zero, so a surplus CaculatorTotalInQueue leaves 0 and not -1.
            field = Math.Max(0, value);
            UpdateTotalQueue();
            stopQueue.SetActive(field > 0);
        }
    }

    public void OnInitData(int i, string unitName, float price, float timeSpawn, int unitslot)
    {
        SetUnit(unitName);
        (_spawnID, originPrice, TimeSpawn, _unitslot, ToTalUnitInQue) = (i, price, timeSpawn, unitslot, 0);
        ResetPrice();
        UpdateToTalUnit(0);
    }

    public override void OnSpawnUnit()
    {
        base.OnSpawnUnit();
        if (blockSpawn || Hub.Refs.gameManager.isGameEnd)
            return;
        bool hurried = Unit == UnitNameEnum.ShortSwordman && Hub.Refs.uITutorial.IsRaisingArmy;
        ToTalUnitInQue++;
        Hub.Refs.unitQueue.AddToQueueUnit(UnitName, SpawnType, hurried ? LessonSpawnSeconds : TimeSpawn, Price, this, queImg, _unitslot);
    }

    public void OnStopQueue()
    {
        if (!Hub.Refs.uITutorial.IsShowing)
            Hub.Refs.unitQueue.StopQueueUnit(UnitName);
    }

    public void UpdateToTalUnit(int total) => txtTotal.Text = $"{total}";
    public void UpdateTotalQueue() => txtQueue.Text = $"{ToTalUnitInQue}";
    public void CaculatorTotalInQueue() => ToTalUnitInQue--;
    /// <summary>
    /// The value is a fraction: 0.25 takes a price of 40 to 30. It starts from originPrice, so
    /// repeated calls do not add up.
    /// </summary>
    public void ReducePrice(float value) => SetPrice(originPrice - originPrice * value);
    public void ResetPrice() => SetPrice(originPrice);

    public void CheckCanSpawn(float totalFood)
    {
        // Reads as blockSpawn == (totalFood < Price), so only a change repaints the card. At a
        // price of 50, food of 49 blocks and 50 frees.
        if (blockSpawn == totalFood < Price)
            return;
        blockSpawn = !blockSpawn;
        priceText.Color = blockSpawn ? Palette.Danger.Lighter(0.3f) : Color.White;
        SetIcon(blockSpawn);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        stopQueue.Bind(null, OnStopQueue);
    }

    public void SetPrice(float price)
    {
        // The assignment inside the text stores the unrounded price before CheckCanSpawn compares
        // it; only the label is cut to one decimal.
        priceText.Text = $"{Price = price:0.#}";
        CheckCanSpawn(Hub.Refs.gameManager.PlayerTeam.TotalFood);
    }
}
