using System.Collections;

namespace com.norvane.tools.gsheets;

public partial class GSheetsConnector
{
    /// <summary>One table of a reply; its rows are a JSON array.</summary>
    public record Table(string Name, string Rows);

    /// <summary>A decoded reply. It enumerates its tables in reply order.</summary>
    public class CallbackData : IEnumerable<Table>
    {
        /// <summary>The operation that a data reply answers.</summary>
        public QueryTypeEnum Type;

        public List<string> TableNames = [];
        public List<string> TableData = [];

        /// <summary>The reply code, or the whole text of a reply that has none.</summary>
        public string RawData = "";

        public bool Error;
        public SourceTypeEnum DataSource;

        public IEnumerator<Table> GetEnumerator() =>
            TableNames.Zip(TableData, (name, rows) => new Table(name, rows)).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
