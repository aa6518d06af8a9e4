namespace Ostrel.Runtime.Utils.Animations;

/// <summary>One clip of an animator controller: its place there, its name's hash and its length in seconds.</summary>
public sealed record AnimationControllerClipData(int ClipIndex, int ClipHash, float ClipLength);
