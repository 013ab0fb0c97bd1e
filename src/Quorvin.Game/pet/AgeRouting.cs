namespace Quorvin.Game.Pet;

/// <summary>The pet's age in calendar days (the birth day is day 1) and where the boot scene sends the player.</summary>
public static class AgeRouting
{
    /// <summary>Days since local midnight of the birth date, truncated toward zero, plus one.</summary>
    public static int Age(DateTime birthLocalMidnight, DateTime nowLocal) =>
        (int)Math.Truncate((nowLocal - birthLocalMidnight).TotalDays) + 1;

    /// <summary>
    /// The scene to open and, when it changed, the age to store. A pet marked born whose birth date cannot be read
    /// is born again, so the store gets a date it can use.
    /// </summary>
    public static (string Scene, int? NewAge) Route(bool born, string dateOfBirth, int storedAge, DateTime nowLocal)
    {
        if (!born) return ("Borning", null);
        if (!SavedDates.TryDecodeDate(dateOfBirth, out var birth)) return ("Borning", null);
        var age = Age(birth, nowLocal);
        return age == storedAge ? ("Main", null) : ("Stats", age);
    }
}
