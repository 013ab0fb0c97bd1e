using Quorvin.Game.Pet;

namespace Quorvin.Game.Tests.Pet;

public class AgeRoutingTests
{
    public static TheoryData<bool, string, int, DateTime, string, int?> Cases => new()
    {
        // never born: the birth scene, nothing written
        { false, "", 1, new DateTime(2026, 3, 14, 12, 0, 0), "Borning", null },
        // born today, opened again today
        { true, "14/03/2026", 1, new DateTime(2026, 3, 14, 23, 59, 0), "Main", null },
        // born yesterday, opened just after midnight: day 2
        { true, "13/03/2026", 1, new DateTime(2026, 3, 14, 0, 1, 0), "Stats", 2 },
        // the second start of that day
        { true, "13/03/2026", 2, new DateTime(2026, 3, 14, 8, 0, 0), "Main", null },
        // away for a week
        { true, "07/03/2026", 1, new DateTime(2026, 3, 14, 9, 0, 0), "Stats", 8 },
        // clock set back less than a day before the birth: still day 1
        { true, "14/03/2026", 1, new DateTime(2026, 3, 13, 12, 0, 0), "Main", null },
        // further back: 0 or less, stored as computed
        { true, "14/03/2026", 1, new DateTime(2026, 3, 12, 0, 0, 0), "Stats", -1 },
        // an unreadable birth date: born again
        { true, "2026-03-14", 1, new DateTime(2026, 3, 14, 12, 0, 0), "Borning", null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Routes_by_the_age_in_calendar_days(bool born, string dob, int storedAge, DateTime now, string scene, int? newAge) =>
        Assert.Equal((scene, newAge), AgeRouting.Route(born, dob, storedAge, now));
}
