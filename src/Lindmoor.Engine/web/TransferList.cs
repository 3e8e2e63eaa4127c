namespace Lindmoor.Engine;

/// <summary>The transfers under way. Their results are let in at the start of a frame only.</summary>
internal sealed class TransferList(ITransport transport)
{
    private readonly List<Transfer> underWay = [];

    public Transfer Start(Func<WebRequest> request)
    {
        var transfer = new Transfer(transport, request);
        underWay.Add(transfer);
        return transfer;
    }

    public void Collect() => underWay.RemoveAll(static transfer => transfer.TryFinish());

    public void AbortAll() => underWay.ForEach(transfer => transfer.Abort());
}
