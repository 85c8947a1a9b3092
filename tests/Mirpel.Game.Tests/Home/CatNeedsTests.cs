/*
 * Checks how cats look after hunger and sleep by themselves, and how two of them settle a contest
 * for a bed. TestRoom.Needs sets the starting values, the cats' own AI does the rest, and RunUntil
 * waits for a visible sign such as a lower food count or an occupied bed.
 */
namespace Mirpel.Game.Tests;

public sealed class CatNeedsTests
{
    [Fact]
    public void A_meal_takes_one_portion_and_each_need_is_stored_under_its_own_key()
    {
        using var room = new TestRoom(cats: 1, TestRoom.Needs(strength: 10, energy: 80, portions: 2));

        room.RunUntil(() => room.Home.FoodCount == 1, 60);

        Assert.Equal(1, room.Hub.CatPotFoodCount);
        // Eating lifts strength from 10 to about 100 while energy stays at or below 80, so swapped
        // keys would fail both ranges.
        Assert.InRange(room.Hub.GetCatStength(0), 100, 100.3f);
        Assert.InRange(room.Hub.GetCatEnergy(0), 70, 80);
    }

    [Fact]
    public void A_cat_that_begs_eats_as_soon_as_it_is_fed()
    {
        using var room = new TestRoom(cats: 1, TestRoom.Needs(strength: 0));
        room.Hub.CatFood = 1;
        room.RunUntil(() => room.Cats[0].PanelBubble is { Node.Active: true, CurrentState: (int)Thought.Hungry }, 600);

        room.Pointer.Click("FoodPot");

        // The short limit of 4 seconds shows that feeding itself sets the cat off, in contrast to
        // the long wait for it to beg.
        room.RunUntil(() => room.Home.CatsEating.Count == 1, 4);
    }

    [Theory]
    [InlineData(32, 20, true, 12, 0)]
    [InlineData(27, 27, false, 12, 12)]
    [InlineData(16, 90, false, 11, 85)]
    public void A_fight_for_a_bed_goes_to_the_stronger_and_costs_both(
        float attackerStrength, float sleeperStrength, bool attackerWins, float attackerLeft, float sleeperLeft)
    {
        using var room = new TestRoom(cats: 2, TestRoom.Needs(energy: 0));
        room.Home.MaxSleep = 1;
        var (attacker, sleeper) = (room.Pose(0, 0, -1), room.Cats[1]);
        room.RunUntil(() => room.Home.CatsSleepinmg.Count == 1);
        // The attacker is woken once the other cat sleeps, which fixes who plays which part.
        attacker.AIControl.Enabled = true;
        room.RunUntil(() =>
        {
            // Strengths are rewritten on each check until the fight shows, so that it starts from
            // the row's numbers. Returning before the write keeps the cost of the fight from being
            // overwritten.
            if (attacker.FightBox.Active) return true;

            (attacker.CatStrength.Value, sleeper.CatStrength.Value) = (attackerStrength, sleeperStrength);
            return false;
        }, 90);

        room.RunUntil(() => room.Home.CatsSleepinmg.Count == 0 || !attacker.FightBox.Active);
        room.RunFor(0.3f);
        Assert.Equal((attackerLeft, sleeperLeft), (attacker.CatStrength.Value, sleeper.CatStrength.Value));

        room.RunUntil(() => room.Home.CatsSleepinmg.Count == 1);
        Assert.Equal(attackerWins ? attacker.Node : sleeper.Node, room.Home.CatsSleepinmg[0]);
    }
}
