namespace Quorvin.Engine.Storage;

/// <summary>A value on its way to the settings table with its type name, held unboxed so passing it allocates nothing.</summary>
internal readonly struct SettingValue
{
    private SettingValue(string type, long integer, double real, string? text)
    {
        Type = type;
        Integer = integer;
        Real = real;
        Text = text;
    }

    /// <summary>"int", "float" or "string", as the table's type column holds it.</summary>
    public string Type { get; }
    public long Integer { get; }
    public double Real { get; }
    public string? Text { get; }

    public static SettingValue Int(int value) => new("int", value, 0, null);
    public static SettingValue Float(float value) => new("float", 0, value, null);
    public static SettingValue String(string value) => new("string", 0, 0, value);

    /// <summary>A row of the read copy, whose value comes boxed.</summary>
    public static SettingValue Of(string type, object value) => value switch
    {
        int i => Int(i),
        float f => Float(f),
        double d => new("float", 0, d, null),
        string s => String(s),
        _ => throw new ArgumentException($"A setting of type {type} cannot hold {value.GetType().Name}.", nameof(value)),
    };
}
