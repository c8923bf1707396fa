namespace Tidewhisker.Game;

/// <summary>Where each node of the crown tree stands.</summary>
[ContentFile("crown-tree-plan")]
public sealed class CrownTreePlan : ISelfChecking
{
    public required List<Place> Places { get; init; }

    public void Check(ContentCheck check)
    {
        foreach (var skill in check.Content.All<Skill>().Where(skill => skill.Info.IsPartOfSkillTree))
            check.That(Places.Count(place => place.Skill == skill) == 1, "places", $"{skill} needs exactly one place");
        check.That(Places.DistinctBy(place => (place.Column, place.Row)).Count() == Places.Count, "places",
            "two nodes share a place");
    }

    public sealed class Place
    {
        public required Skill Skill { get; init; }

        /// <summary>Counted from the middle column.</summary>
        public required float Column { get; init; }

        public required int Row { get; init; }

        /// <summary>The root and the ends of the branches are wider, and square.</summary>
        public bool IsAlteredVisuals { get; init; }
    }
}
