namespace Kelvorin.Game;

/// <summary>One unit that has been paid for and waits its turn, with the card that bought it and that card's training fill.</summary>
public sealed class UnitQueue(string unitName, UnitTypeEnum uType, float time, float price, SpawnUnit currentSpawn, Image imgQue, int unitSlot)
{
    public readonly string unitName = unitName;
    public readonly UnitTypeEnum uType = uType;
    public readonly float Time = time, price = price;
    public readonly SpawnUnit currentSpawn = currentSpawn;
    public readonly Image imgQue = imgQue;
    public readonly int unitSlot = unitSlot;
}

/// <summary>Trains the player's units one at a time, in the order they were bought. Nobody overtakes a unit that has no room.</summary>
public sealed class UnitQueueManager : Component
{
    UnitQueue? unitQueue;
    Tween? currentTween;

    public List<UnitQueue> ListQueue { get; } = [];
    public bool isRuningQueue => unitQueue is not null;

    static GameManager Battle => Hub.Refs.gameManager;

    public void AddToQueueUnit(string unitname, UnitTypeEnum utype, float time, float price, SpawnUnit spawnUnit, Image imgQueue, int unitslot)
    {
        Battle.PlayerTeam.MinusFood(price);
        ListQueue.Add(new(unitname, utype, time, price, spawnUnit, imgQueue, unitslot));
        CheckListQueue();
    }

    public void CheckListQueue()
    {
        if (unitQueue is not null && !ListQueue.Contains(unitQueue))
            StopCurrentTween();
        if (isRuningQueue || ListQueue is not [var head, ..] || Battle.PlayerTeam.CheckFullSlot(head.unitSlot))
            return;
        unitQueue = head;
        currentTween = head.imgQue.TweenFill(1, head.Time).Eased(Ease.Linear).OnComplete(() =>
        {
            StopCurrentTween();
            ListQueue.Remove(head);
            if (!Battle.isGameEnd)
                Battle.SpawnUnitFromUi(head.uType, head.unitName);
            head.currentSpawn.CaculatorTotalInQueue();
            CheckListQueue();
        });
    }

    public void StopQueueUnit(string unitname)
    {
        RemoveUnitTypeOnListQueue(unitname);
        CheckListQueue();
    }

    /// <summary>Gives the food back, the last bought first.</summary>
    public void RemoveUnitTypeOnListQueue(string unitname)
    {
        foreach (var entry in Enumerable.Reverse(ListQueue.FindAll(entry => entry.unitName == unitname)))
        {
            ListQueue.Remove(entry);
            entry.currentSpawn.CaculatorTotalInQueue();
            Battle.PlayerTeam.IncreaseFood(entry.price);
        }
    }

    public void StopCurrentTween()
    {
        currentTween?.Kill();
        unitQueue?.imgQue.FillAmount = 0;
        (currentTween, unitQueue) = (null, null);
    }

    public void Clear()
    {
        StopCurrentTween();
        ListQueue.Clear();
    }

    protected override void OnDisabled() => Clear();
}
