namespace Kelvorin.Game;

/// <summary>What a chest may hold: for each kind of reward, a number of draws and the weighted entries to draw from.</summary>
public sealed class ChestReward
{
    public int RoundCoin;
    public List<Currency> coins = [];
    public int RoundExp;
    public List<Currency> exp = [];
    public int RoundGem;
    public List<Currency> gem = [];
    public int RoundPie;
    public List<UnitPie> unitPies = [];
}

public sealed class Currency
{
    public float value;
    public float rate;
}

public sealed class UnitPie
{
    public UnitNameEnum unitname;
    public bool isHero;
    public int Pie;
    public float rate;
}
