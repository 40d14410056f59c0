using static com.norvane.tools.gsheets.GSheetsConnector;

namespace com.norvane.games.veyrion;

/// <summary>What the loaders of the balance tables share.</summary>
static class SheetLoading
{
    /// <summary>
    /// Asks for all tables of a spreadsheet. <paramref name="apply"/> gets the shipped tables and then the reply's, to be laid
    /// over one another, so that whatever cannot be used of the reply leaves the shipped values in force. Rows of the reply
    /// with numbers out of the ranges of <paramref name="rangeOf"/> are replaced by the shipped rows first.
    /// </summary>
    public static PromiseAction<SourceTypeEnum> Load(
        GSheetsConfig config,
        SourceTypeEnum source,
        Action<CallbackData[]> apply,
        Func<string, string> describeFailure,
        PlayableRows.RangeOf rangeOf) =>
        new((resolve, reject) => Singleton.GetAllTables(config, source, true)
            .Then(reply =>
            {
                var shipped = Singleton.GetShippedCopy(config);
                if (shipped == null)
                    apply([PlayableRows.Screen(reply, null, rangeOf)]);
                else if (shipped.TableData.SequenceEqual(reply.TableData))
                    apply([reply]);
                else
                    apply([shipped, PlayableRows.Screen(reply, shipped, rangeOf)]);
                resolve(reply.DataSource);
            })
            .Catch(error =>
            {
                var failure = describeFailure(error.Message);
                Log.Error(failure);
                reject(new(failure));
            }));

    /// <summary>The rows of a table; none, and an error in the log, when it cannot be read.</summary>
    public static T[]? RowsOf<T>(Table table) where T : class
    {
        try
        {
            return [.. ParseJsonArray<T>(table.Rows).OfType<T>()];
        }
        catch (ArgumentException)
        {
            Log.Error($"The table {Log.Excerpt(table.Name)} could not be read: {Log.Excerpt(table.Rows)}");
            return null;
        }
    }

    /// <summary>Waits for all loads, and resolves with their source: Various, unless they share one.</summary>
    public static PromiseAction<SourceTypeEnum> Join(params IReadOnlyList<PromiseAction<SourceTypeEnum>> loads) =>
        PromiseAction<SourceTypeEnum>.All(loads).Then(sources => PromiseAction<SourceTypeEnum>.Resolved(
            sources.TrueForAll(source => source == SourceTypeEnum.Remote) ? SourceTypeEnum.Remote
            : sources.TrueForAll(source => source == SourceTypeEnum.Local) ? SourceTypeEnum.Local
            : SourceTypeEnum.Various));
}
