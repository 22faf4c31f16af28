/*
 * Animates the bar's numbers from what they last showed to what the player has now. The last-shown
 * fields are the shared state: they must still hold the old values when a count starts, and they
 * move on to the present ones afterwards. Plain counters go through CountUp, a routine that waits,
 * steps and may call back at the end. The player's level and its bar use tweens instead.
 */
namespace Kelvorin.Game;

public sealed partial class UIHeader
{
    const float TickSeconds = 0.01f, CupDelay = 0.3f;
    /// <summary>
    /// A rise that is a multiple of 15 ends on the exact health, which matters because the castle's
    /// pace writes no final value.
    /// </summary>
    const int CastleHpStep = 15;

    /// <summary>After a delay, counts coins and rubies up from what was last counted. Spending starts nothing.</summary>
    public void CheckToAnimationResource(float time)
    {
        CountCurrency(txtCoin, ref LastCoin, () => Hub.User.Coin, time);
        CountCurrency(txtRuby, ref lastRuby, () => Hub.User.Ruby, time);
    }

    /// <summary>Shows only the cups, and counts up those that were just won. With none won, nothing completes.</summary>
    public void SetActiveCup(float time, SceneObject originPos, Action? OnComplete)
    {
        // This resets the bar through DefaulVisible, which hides the cups and turns the cup-road
        // button on, so the next two lines must come after it.
        Setvisible(true, false);
        headerField.btnRankprogession.SetActive(false);
        cupObj.SetActive(true);
        CheckNoticeRankProgression(Hub.User);
        (cupText.Text, txtLevelCup.Text) = ($"{lastCup}", $"{lastLevelCup}");
        // Only an unchanged count stops here. A loss goes on with a negative gain: CountUp's loop
        // is skipped, and after the delay the label takes the present value and OnComplete runs.
        if (lastCup == Hub.User.currentCup)
            return;

        ResourceAnimation(Dice.Decoration.Next(5, 10), IconAnim.Cup, originPos.Position);
        CountUp(cupText, lastCup, () => Hub.User.currentCup, 1, time + CupDelay, Pace.Quickening, () =>
        {
            // Refreshes LevelCup, which the next line copies into lastLevelCup.
            SetLevelRank();
            (lastCup, lastLevelCup) = (Hub.User.currentCup, LevelCup);
            OnComplete?.Invoke();
        });
    }

    void CountCurrency(Label counter, ref int last, Func<int> current, float delay)
    {
        int gain = current() - last;
        if (gain <= 0)
            return;
        // Larger gains take larger steps to keep the count short. A gain of 100 goes by 5 in 21
        // ticks, 250 by 50 in 6, and exactly 1000 already goes by 100. A gain of 120 shows 0, 50
        // and 100 more, then the present value.
        CountUp(counter, last, current, gain switch { <= 100 => 5, < 1000 => 50, <= 5000 => 100, _ => 500 }, delay, Pace.Even);
        // Moved on at once rather than when the count ends, so a call made meanwhile does not
        // count the same gain again.
        last = current();
    }

    void AnimationHealCasleAndCannonDame(float delay)
    {
        (txtCastleHealth.Text, txtCannonDame.Text) = ($"{lastHealCasle}", $"{lastCannonDame}");
        if (lastHealCasle != Hub.Scene.CastleHP)
            CountUp(txtCastleHealth, lastHealCasle, () => Hub.Scene.CastleHP, CastleHpStep, delay, Pace.QuickeningToTheLastStep);
        if (lastCannonDame != Hub.Scene.CannonDame)
            CountUp(txtCannonDame, lastCannonDame, () => Hub.Scene.CannonDame, 1, delay, Pace.QuickeningToTheLastStep);
        (lastHealCasle, lastCannonDame) = (Hub.Scene.CastleHP, Hub.Scene.CannonDame);
    }

    enum Pace
    {
        /// <summary>A tick between steps, then the present value.</summary>
        Even,

        /// <summary>Ticks that shorten, 0.01 s, then half that, then a third, and so on: in effect a step a frame.</summary>
        Quickening,

        /// <summary>As quickening, but ending on the last step rather than on the present value.</summary>
        QuickeningToTheLastStep,
    }

    void CountUp(Label counter, int from, Func<int> current, int step, float delay, Pace pace, Action? done = null)
    {
        counter.Text = $"{from}";
        // The gain is measured now, as an argument, because the routine's body runs later and the
        // value may have changed by then.
        StartRoutine(Count(current() - from));

        IEnumerator<Wait> Count(int gain)
        {
            yield return Wait.Seconds(delay);
            int tick = 1;
            for (int counted = 0; counted <= gain; counted += step)
            {
                yield return Wait.Seconds(pace == Pace.Even ? TickSeconds : TickSeconds / tick++);
                // Worked back from the present value, so a change during the count shifts what is
                // shown. From 100 to 350 the gain is 250; if 40 is spent midway, the remaining
                // numbers drop by 40 and the count ends at 310. The floor of 0 keeps a large spend
                // from showing a negative number.
                counter.Text = $"{Math.Max(0, current() - gain + counted)}";
            }
            if (pace != Pace.QuickeningToTheLastStep)
                counter.Text = $"{current()}";
            done?.Invoke();
        }
    }

    void CheckToAnimationLevelPlayer(List<BaseLevelPlayer> table, float delay)
    {
        var player = Hub.User.levelPlayer;
        // Levels are stored from 0 and shown from 1.
        txtLevel.Text = $"{lastLevel + 1}";
        if (lastLevel != player.level || lastExp != player.currentExp)
        {
            txtExp.SetActive(false);
            imgFillProgess.FillAmount = ShareOfLevel(table, lastLevel, lastExp);
        }

        void FillUp(float seconds) =>
            imgFillProgess.TweenFill(ShareOfLevel(table, player.level, player.currentExp), seconds).OnComplete(() => txtExp.SetActive(true));

        this.StartDelay(delay, () =>
        {
            // The old level is kept aside, since the next line overwrites it and both the
            // comparison and the tween need it.
            int from = lastLevel;
            (lastLevel, lastExp) = (player.level, player.currentExp);
            if (from == player.level)
            {
                FillUp(1);
                return;
            }
            Tween.Value(txtLevel, from, player.level, 0.5f, level => txtLevel.Text = $"{MathF.Round(level) + 1}");
            // However many levels were gained, the bar fills up once, empties, and fills to the
            // present share. Going from level 2 to 5, the label runs from 3 to 6 during that
            // single fill.
            imgFillProgess.TweenFill(1, 1).OnComplete(() =>
            {
                imgFillProgess.FillAmount = 0;
                FillUp(0.5f);
            });
        });
    }
}
