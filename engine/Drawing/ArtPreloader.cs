namespace Qel.Engine;

/// <summary>Parses all the art on a thread of its own, so that no frame stalls on a picture it is the first to show.</summary>
public sealed class ArtPreloader : IDisposable
{
    private const string Folder = "art";

    private readonly Thread _thread;
    private volatile bool _isStopped;

    public ArtPreloader(ContentFolder content)
    {
        _thread = new Thread(() => ParseAll(content)) { Name = nameof(ArtPreloader), IsBackground = true };
        _thread.Start();
    }

    /// <summary>Waits for the picture in hand: the process must not end while a thread is inside Skia.</summary>
    public void Dispose()
    {
        _isStopped = true;
        _thread.Join();
    }

    private void ParseAll(ContentFolder content)
    {
        foreach (var path in content.List(Folder).TakeWhile(_ => !_isStopped))
        {
            try
            {
                _ = Assets.Read<Sprite>(content, Path.ChangeExtension(path[(Folder.Length + 1)..], null))?.Picture;
            }
            catch (Exception)
            {
                // A damaged picture fails again where it is used, and is reported there.
            }
        }
    }
}
