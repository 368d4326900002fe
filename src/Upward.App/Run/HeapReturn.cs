namespace Upward.App.Run;

/// <summary>
/// Gives memory back while the window runs. The runtime lets the young generation of the managed heap
/// grow to about the processor's cache before it collects it (over 10 MB here), and every page of it
/// once touched stays resident: a game that allocates a little each frame would hold that much for
/// nothing. It is collected here once <see cref="YoungBytes"/> have been allocated since the last
/// collection, so the same few pages are used again. The C heap keeps the pages freed in its middle
/// (the driver's and raylib's buffers): it is trimmed every <see cref="TrimSeconds"/> of frames drawn
/// and once when the window comes to rest after drawing, on a thread of its own, so that no frame
/// waits for it. Nothing here allocates.
/// </summary>
internal sealed class HeapReturn
{
    /// <summary>The managed bytes allocated after which the young generation is collected.</summary>
    public const long YoungBytes = 2 << 20;

    /// <summary>How often, at most, the C heap is trimmed while frames are drawn.</summary>
    public const double TrimSeconds = 5;

    /// <summary>The fewest frames drawn between two trims: a blink at rest wakes one or two.</summary>
    public const int TrimFrames = 30;

    private long _mark = GC.GetTotalAllocatedBytes(false);
    private int _collections = GC.CollectionCount(0);
    private double _nextTrim;
    private int _framesSinceTrim;
    private readonly AutoResetEvent _trimDue = new(false);

    public HeapReturn()
    {
        var trimmer = new Thread(() =>
        {
            while (true)
            {
                _trimDue.WaitOne();
                NativeHeap.Trim();
            }
        })
        { IsBackground = true, Name = "heap trim" };
        trimmer.Start();
    }

    /// <summary>Trims of the C heap and collections made here, for the curious.</summary>
    public int Trims { get; private set; }
    public int Collections { get; private set; }

    /// <summary>A frame is about to be drawn, at <paramref name="now"/> seconds.</summary>
    public void Frame(double now)
    {
        _framesSinceTrim++;
        long allocated = GC.GetTotalAllocatedBytes(false);
        int collections = GC.CollectionCount(0);
        // a collection the runtime made itself starts the count again
        if (collections != _collections)
        {
            _collections = collections;
            _mark = allocated;
        }
        else if (allocated - _mark >= YoungBytes)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            Collections++;
            _collections = GC.CollectionCount(0);
            _mark = allocated;
        }
        if (now >= _nextTrim && _framesSinceTrim >= TrimFrames)
        {
            _nextTrim = now + TrimSeconds;
            Trim();
        }
    }

    private void Trim()
    {
        _framesSinceTrim = 0;
        Trims++;
        _trimDue.Set();
    }

    /// <summary>Trims the C heap now: much was freed at once.</summary>
    public void TrimNow() => Trim();

    /// <summary>
    /// The window rests, its kept pictures let go: after frames drawn, the C heap is trimmed once. A
    /// blink that wakes the window for a frame and rests again does not trim it again. (A whole
    /// collection of the managed heap here was tried: its regions held a megabyte more after it.)
    /// </summary>
    public void Rest()
    {
        if (_framesSinceTrim >= TrimFrames) Trim();
    }
}
