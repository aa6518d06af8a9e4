using Ostrel.Runtime;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Modifications;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.UI.Battle.BattleResources;
using R3;

namespace Plenvara.Tests.Game;

public sealed class HookOrderTests
{
    [Fact]
    public void With_every_skill_at_once_a_battle_does_exactly_this_in_this_order()
    {
        using var game = HeadlessGame.Start();
        using var arena = new Arena(game, Arena.Run(health: 30, money: 100));

        // Gained back to front, so that the order of gaining them can't pass for the order of the hooks.
        arena.Teach("per_round", "per_kill", "rest", "spa", "digger", "payday", "steal", "cash");
        arena.Teach("freeze", "rage", "double", "riposte", "wallet", "bottles", "shield");
        foreach (var health in new[] { 60, 60, 50 }) arena.AddFoe("rat", health, 4);
        var trace = new Trace(arena, new ScriptedDraws(0, 1, 0.8f, 0, 0.5f, 0));
        GameRandom.Source = trace;

        Assert.Equal(BattleResult.Win, arena.Fight());
        string[] expected =
        [
            "round=1 power=20",
            "? ?", // the shield rises; the money has no weight this round
            "? A-40 money=107 H+10", // a critical hit never rolls to freeze, and pays before it heals
            "? ? ? A-30 H+7", // the second attack, enraged by the low health
            "? ? ? ? B-30 H+7", // the shield takes B's blow, which is answered all the same
            "? H-4 ? ? ? C-30 H+7",
            "round=2 ? ? B-10 B-10", // the bottles come first
            "? ? B-20 H+5 ? ? ? C-20 H+5", // the rage has left with the round, and the second attack finds the next foe
            "exp power=10 H+10 H+53 pay pay pay pay end", // three kills and one whole round
        ];
        Assert.Equal(string.Join(' ', expected), trace.Finish());
    }

    /// <summary>Writes down every roll (?), every reward, and every change of health, power or money.</summary>
    private sealed class Trace : IRandomSource
    {
        private readonly List<string> _notes = [];
        private readonly BattleEventRewardsProcessor _rewards;
        private readonly ScriptedDraws _draws;

        public Trace(Arena arena, ScriptedDraws draws)
        {
            (_rewards, _draws) = (arena.Get<BattleEventRewardsProcessor>(), draws);
            foreach (var (name, unit) in "HABC".Zip(arena.Foes.Prepend<BaseUnit>(arena.Hero)))
                unit.Health.ChangedRxObs.Subscribe(change => Note($"{name}{change.Delta:+0;-0}"));
            arena.Hero.StatsContainer.StatChanged.Subscribe(change => Note($"power={change.NewValue}"));
            arena.Get<BattleWalletProvider>().GetBalance(Currency.Money)!.Skip(1).Subscribe(money => Note($"money={money}"));
            arena.Get<BattleLoopRunner>().CurrentRoundNumber.Skip(1).Subscribe(round => Note($"round={round}"));
        }

        public int Range(int min, int maxExclusive) => _draws.Range(min, maxExclusive);

        public float Range(float min, float max)
        {
            if (min == 0) Note("?");
            return _draws.Range(min, max);
        }

        public string Finish()
        {
            Note("end");
            return string.Join(' ', _notes);
        }

        // Rewards raise no event, so they are collected before whatever happens next.
        private void Note(string what)
        {
            _notes.AddRange(_rewards.ResourceRewards.Select(reward => reward is ExpModifyData ? "exp" : "pay"));
            _rewards.ResetRewards();
            _notes.Add(what);
        }
    }
}
