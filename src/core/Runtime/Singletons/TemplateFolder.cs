namespace Orvane.Core.Runtime.Singleton;

/// <summary>Templates that can be loaded by name while the game runs.</summary>
public static class TemplateFolder
{
    static readonly RunLocal<Dictionary<string, Template>> Entries = new(() => []);

    public static void Put(string name, Template template) => Entries.Value[name] = template;

    /// <summary>Null for a name that holds nothing.</summary>
    public static Template? Load(string name) => Entries.Value.GetValueOrDefault(name);
}
