/*
 * Gathers the changes of one wallet batch; zero changes are dropped, so a batch can end empty and
 * go unannounced.
 */
namespace Qel.Core;

/// <summary>The records of one batch of changes.</summary>
public sealed class ChangesData
{
    private readonly List<TransactionRecord> _records = [];

    public IReadOnlyList<TransactionRecord> Records => _records;

    public bool IsEmpty => _records.Count == 0;

    public void AddRecord(TransactionRecord record)
    {
        if (record.Change != 0) _records.Add(record);
    }
}
