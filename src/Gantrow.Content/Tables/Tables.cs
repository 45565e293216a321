namespace Gantrow.Content;

/// <summary>The data files of this folder.</summary>
static class Tables
{
    /// <summary>Reads one table by its path without the ending, such as "Switches".</summary>
    public static T Load<T>(string name) where T : class => Table.Load<T>(typeof(Tables).Assembly, $"Tables/{name}.yaml");

    public static IEnumerable<T> LoadAll<T>(string folder) where T : class => Table
        .FilesIn(typeof(Tables).Assembly, $"Tables/{folder}").Select(file => Table.Load<T>(typeof(Tables).Assembly, file));
}
