using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Quorvin.Engine.Storage;

/// <summary>
/// A statement prepared once on an open connection and run through SQLite's own calls: binding and stepping it
/// allocates nothing (a command's execute makes a reader and boxes its parameters each time). A failure throws the
/// <see cref="SqliteException"/> a command would have thrown. Finalise it before the connection closes.
/// </summary>
internal sealed class PreparedStatement : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly sqlite3_stmt statement;
    // UTF-8 of the texts bound, reused; grows for a longer text and stays grown.
    private byte[] utf8 = new byte[64];

    public PreparedStatement(SqliteConnection connection, string sql)
    {
        this.connection = connection;
        Check(raw.sqlite3_prepare_v2(connection.Handle, sql, out statement));
    }

    /// <summary>Binds a text at a 1-based index; SQLite copies it, so the buffer is free again at once.</summary>
    public void BindText(int index, string value)
    {
        var length = Encoding.UTF8.GetByteCount(value);
        if (length > utf8.Length) utf8 = new byte[Math.Max(length, utf8.Length * 2)];
        Encoding.UTF8.GetBytes(value, utf8);
        Check(raw.sqlite3_bind_text(statement, index, utf8.AsSpan(0, length)));
    }

    public void BindText(int index, ReadOnlySpan<byte> utf8Value) =>
        Check(raw.sqlite3_bind_text(statement, index, utf8Value));

    public void BindInteger(int index, long value) => Check(raw.sqlite3_bind_int64(statement, index, value));

    public void BindReal(int index, double value) => Check(raw.sqlite3_bind_double(statement, index, value));

    /// <summary>Steps the statement to its end and resets it for the next run, whether or not it succeeded.</summary>
    public void Execute()
    {
        try
        {
            var rc = raw.sqlite3_step(statement);
            if (rc != raw.SQLITE_DONE && rc != raw.SQLITE_ROW) Check(rc);
        }
        finally
        {
            raw.sqlite3_reset(statement);
        }
    }

    public void Dispose() => statement.Dispose();

    private void Check(int rc) => SqliteException.ThrowExceptionForRC(rc, connection.Handle);
}
