namespace Qel.Engine;

/// <summary>What a warm-up draws its boxes within: each cut takes programs of its own on a GPU.</summary>
public enum DrawingCut
{
    None,

    /// <summary>A round mask set in whole pixels, where its corners are circles.</summary>
    Round,

    /// <summary>A round mask whose corners rounding has left a hair apart, as where a mask falls between pixels.</summary>
    RoundUneven,

    /// <summary>A wide box cut off square below its middle.</summary>
    Square,

    /// <summary>
    /// A wide box cut off square above its lower corners, as a box square at the bottom is: most of it shows, and the GPU
    /// keeps a picture of such a box where it draws one from the CPU, with programs of their own.
    /// </summary>
    SquareBottom,

    /// <summary>
    /// Cut to a sliver under half a pixel tall, its top edge a hair above a row of pixels: the GPU can't leave out what it cuts
    /// off by whole rows of pixels then, so it tests each pixel against it, with programs of their own.
    /// </summary>
    Sliver,
}
