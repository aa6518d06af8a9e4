using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.Game.Skills;

/// <summary>A skill's card.</summary>
public sealed class SkillView : BaseMonoPoolable;
