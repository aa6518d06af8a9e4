using Ostrel.Runtime.Extensions;

namespace Ostrel.Runtime.Game.Skills;

public sealed partial class PlayerAvailableSkillsProvider
{
    private int RoomForBaseSkills => _skillsPoolConfig.MaxBaseSkillsCount - _unitSkillsContainer.GetCollectedSkillsCount();

    /// <summary>A request that runs short is topped up with locked skills of its rarity, and then with buffer skills.</summary>
    public List<SkillSelectionData> GetRandomSkillsByRarity(IReadOnlyList<SkillRandomRequest> skillsRequests)
    {
        List<SkillSelectionData> offer = [];
        List<SkillSelectionData> remainingBuffer = [.. _bufferSkills.Values];
        var total = skillsRequests.Sum(request => request.SkillsCount);
        foreach (var request in skillsRequests.Where(request => request.SkillsCount > 0))
        {
            if (offer.Count >= total) break;

            var baseShare = Math.Clamp(RoomForBaseSkills - offer.Count, 0, request.SkillsCount);
            var ofRarity = (SkillSelectionData skill) => skill.SkillData.Rarity == request.Rarity;
            var locked = _baseSkills.Values.Where(ofRarity).Where(IsUntouched).Except(_availableSkills);
            var taken = AddRandomSkills(baseShare, _availableSkills.Where(ofRarity), offer);
            taken += AddRandomSkills(baseShare - taken, locked, offer);
            AddRandomBufferSkills(request.SkillsCount - taken, offer, remainingBuffer);
        }

        while (offer.Count < total && _bufferSkills.Count > 0) offer.Add(_bufferSkills.Values.SelectRandom());
        return offer;
    }

    /// <summary>Never offers a locked skill, and stays short when the buffer skills are too few to fill it.</summary>
    public List<SkillSelectionData> GetRandomSkillsByDropConfig(SkillsDropConfig skillsDropConfig, int skillsCount)
    {
        List<SkillSelectionData> offer = [];
        var candidates = _availableSkills.FindAll(skill => WeightOf(skill) > 0);
        while (offer.Count < Math.Min(skillsCount, RoomForBaseSkills) && candidates.Count > 0)
        {
            offer.Add(candidates.SelectWeightedRandom(WeightOf));
            candidates.Remove(offer[^1]);
        }

        AddRandomBufferSkills(skillsCount - offer.Count, offer, [.. _bufferSkills.Values]);
        return offer;

        float WeightOf(SkillSelectionData skill) => skillsDropConfig.GetSkillDropData(skill.SkillData.Rarity)?.Chance ?? 0;
    }

    /// <summary>Adds up to that many without repeats, and answers how many. When all are needed they keep their order.</summary>
    private static int AddRandomSkills(int count, IEnumerable<SkillSelectionData> source, List<SkillSelectionData> offer)
    {
        var candidates = source.ToList();
        if (count >= candidates.Count)
        {
            offer.AddRange(candidates);
            return candidates.Count;
        }

        for (var i = 0; i < count; i++)
        {
            offer.Add(candidates.SelectRandom());
            candidates.Remove(offer[^1]);
        }

        return count;
    }

    /// <summary>One call may pick the same skill twice, but later calls no longer see it.</summary>
    private void AddRandomBufferSkills(int count, List<SkillSelectionData> offer, List<SkillSelectionData> remainingBuffer)
    {
        var snapshot = remainingBuffer.ToList();
        for (var i = 0; i < Math.Min(count, _bufferSkills.Count) && snapshot.Count > 0; i++)
        {
            offer.Add(snapshot.SelectRandom());
            remainingBuffer.Remove(offer[^1]);
        }
    }
}
