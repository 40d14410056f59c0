using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.tools.gsheets;

/// <summary>A localisation manager that refreshes its table from a spreadsheet tab: a key and its texts in each row.</summary>
public class GSheetsLocalizationManager : LocalizationManager
{
    /// <summary>The only tab name that is supported, since the rows are read from a member of that name.</summary>
    public const string DefaultTableName = nameof(TableJsonwrapper.Loca);

    public GSheetsConfig GSheetsConfig = null!;
    public string GSheetTableName = DefaultTableName;

    /// <summary>Refreshes from the tab even when that is not forced.</summary>
    public bool AlwaysLoadFromGSheets = true;

    public GSheetsConnector? Connector =>
        GSheetsConnector.Singleton
        ?? Scenes.All<GSheetsConnector>().FirstOrDefault(connector => connector.Node.Name == nameof(GSheetsConnector));

    /// <summary>Null when the text holds no header row that names a language.</summary>
    public static LocaTable? CreateLocaTableFromGSheetsJson(string json) =>
        Json.TryRead<TableJsonwrapper>(json, out var tab) ? CreateLocaTable([.. tab.Loca.Select(row => row.Row)]) : null;

    /// <summary>A table from the rows below a header of language names. Of two texts for one place, the later holds.</summary>
    public static LocaTable? CreateLocaTable(IReadOnlyList<string[]> rows)
    {
        LanguageId?[] languages = rows.Count == 0 ? [] : [.. rows[0].Skip(1).Select(LanguageIds.Parse)];
        if (languages.All(language => language == null))
            return null;

        LocaTable table = [];
        foreach (var row in rows.Skip(1).Where(row => row is [not "", ..]))
        {
            var texts = table[row[0]] = [];
            foreach (var (column, text) in languages.Zip(row.Skip(1)))
            {
                if (column is { } language)
                    texts[language] = text;
            }
        }
        return table;
    }

    public override PromiseAction<SourceTypeEnum> RefreshLocaTable(bool force) => AlwaysLoadFromGSheets || force
        ? LoadFromGSheets(force ? SourceTypeEnum.Remote : SourceTypeEnum.Auto).Then(tab => Install(tab.Json, tab.Source))
        : base.RefreshLocaTable(force);

    /// <summary>The tab as the one member of a JSON object, and where it came from.</summary>
    public PromiseAction<(string Json, SourceTypeEnum Source)> LoadFromGSheets(SourceTypeEnum preferredDataSource)
    {
        if (Connector is not { } connector)
            return PromiseAction<(string, SourceTypeEnum)>.Rejected(new("GSheetsConnector not set"));

        return new((resolve, reject) => connector.GetTableAsRows(GSheetTableName, GSheetsConfig, preferredDataSource)
            .Then(reply => resolve(($"{{\"{GSheetTableName}\": {reply.TableData.FirstOrDefault("[]")}}}", reply.DataSource)))
            .Catch(error =>
            {
                Log.Error($"Error load loca datatable from gsheet: {Log.Excerpt(error.ToString())}");
                reject(new("Table could not be loaded from GSheetsConnector"));
            }));
    }

    PromiseAction<SourceTypeEnum> Install(string json, SourceTypeEnum source)
    {
        if (CreateLocaTableFromGSheetsJson(json) is not { } table)
            return PromiseAction<SourceTypeEnum>.Rejected(new($"The table '{GSheetTableName}' names no language"));

        IsLoaded = true;
        SetLocaTable(table);
        RefreshCurrentLanguage();
        OnLoaded.Fire();
        return PromiseAction<SourceTypeEnum>.Resolved(source);
    }

    public class TableJsonwrapper
    {
        public RowJsonWrapper[] Loca = [];
    }

    public class RowJsonWrapper
    {
        public string[] Row = [];
    }
}
