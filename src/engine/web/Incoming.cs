namespace Lexivo.Engine;

/// <summary>The other end could not be reached, refused, fell silent or broke off. A local file error is never one of these.</summary>
public sealed class TransferException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>A file on its way in from a server.</summary>
public abstract class Incoming : IDisposable
{
    const int BlockSize = 4096;

    /// <summary>The size that the server announced, if it did.</summary>
    public abstract long? Length { get; }

    /// <summary>Blocks until all of it is copied, reporting the bytes so far after every read, the last and empty one included.</summary>
    /// <exception cref="TransferException">It did not arrive whole.</exception>
    public void CopyTo(Stream destination, Action<long>? onProgress = null)
    {
        var block = new byte[BlockSize];
        var copied = 0L;
        int count;
        do
        {
            count = Read(block);
            destination.Write(block, 0, count);
            copied += count;
            onProgress?.Invoke(copied);
        }
        while (count > 0);
        CheckWhole(copied);
    }

    public abstract void Dispose();

    /// <summary>Blocks for the next bytes; 0 at the end.</summary>
    protected abstract int Read(byte[] block);

    protected void CheckWhole(long received)
    {
        if (received < Length)
            throw new TransferException($"The transfer broke off after {received} of {Length} bytes.");
    }
}
