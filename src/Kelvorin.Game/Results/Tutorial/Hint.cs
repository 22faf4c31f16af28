namespace Kelvorin.Game;

/// <summary>The numbered hints, in the order in which they come. The numbers go into the analytics.</summary>
public enum Hint
{
    FirstStory, SecondStory, OwnCastle, EnemyCastle, BuyFarmer, Food, BuyFighter, Population, Hold, Defend, RaiseArmy, Attack,
    FirstLevel, Fight, HeroUnlocked, HeroDeck, HeroTab, DragHero, SummonHero, HeroReady, SteerHero,
}
