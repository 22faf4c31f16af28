namespace Kelvorin.Game;

/// <summary>One unit that has been paid for and waits its turn.</summary>
public sealed class UnitQueue(SpawnUnit currentSpawn, float time, float price, int unitSlot)
{
    public readonly SpawnUnit currentSpawn = currentSpawn;
    public readonly float Time = time, price = price;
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

    public void AddToQueueUnit(UnitQueue entry)
    {
        Battle.PlayerTeam.MinusFood(entry.price);
        ListQueue.Add(entry);
        CheckListQueue();
    }

    public void CheckListQueue()
    {
        if (unitQueue is not null && !ListQueue.Contains(unitQueue))
            StopCurrentTween();
        if (isRuningQueue || ListQueue is not [var head, ..] || Battle.PlayerTeam.CheckFullSlot(head.unitSlot))
            return;
        unitQueue = head;
        currentTween = head.currentSpawn.queImg.TweenFill(1, head.Time).Eased(Ease.Linear).OnComplete(() =>
        {
            StopCurrentTween();
            ListQueue.Remove(head);
            if (!Battle.isGameEnd)
                Battle.SpawnUnitFromUi(head.currentSpawn.SpawnType, head.currentSpawn.UnitName);
            head.currentSpawn.CaculatorTotalInQueue();
            CheckListQueue();
        });
    }

    public void StopQueueUnit(string unitname)
    {
        RemoveUnitTypeOnListQueue(unitname);
        CheckListQueue();
    }

    /// <summary>Gives the food back.</summary>
    public void RemoveUnitTypeOnListQueue(string unitname)
    {
        foreach (var entry in ListQueue.FindAll(entry => entry.currentSpawn.UnitName == unitname))
        {
            ListQueue.Remove(entry);
            entry.currentSpawn.CaculatorTotalInQueue();
            Battle.PlayerTeam.IncreaseFood(entry.price);
        }
    }

    public void StopCurrentTween()
    {
        currentTween?.Kill();
        unitQueue?.currentSpawn.queImg.FillAmount = 0;
        (currentTween, unitQueue) = (null, null);
    }

    public void Clear()
    {
        StopCurrentTween();
        ListQueue.Clear();
    }

    protected override void OnDisabled() => Clear();
}
