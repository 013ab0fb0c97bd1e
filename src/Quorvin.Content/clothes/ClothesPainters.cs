namespace Quorvin.Content.Clothes;

/// <summary>Pairs each row of a clothes category with its painter by the row's name, once per picture.</summary>
public static class ClothesPainters
{
    /// <summary>
    /// The painters of the category's rows, in catalogue order; a row no painter is named for (the "Empty" one, or a
    /// misspelt title) is left out, and a name the catalogue lists twice is painted once.
    /// </summary>
    public static IEnumerable<(string Name, T Painter)> Of<T>(string category, IEnumerable<(string Name, T Painter)> painters)
    {
        var byName = painters.ToDictionary(p => p.Name, p => p.Painter);
        foreach (var name in ClothesCatalogue.Of(category).Select(r => r.Name).Distinct())
            if (byName.TryGetValue(name, out var painter)) yield return (name, painter);
    }
}
