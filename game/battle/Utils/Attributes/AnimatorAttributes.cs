namespace Ostrel.Runtime.Utils.Attributes;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

/// <summary>For authoring tools: the member is a clip of the controller that the named member holds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnimationControllerClipDataAttribute(string animationControllerPropertyName) : Attribute
{
    public string AnimationControllerPropertyName => animationControllerPropertyName;
}

/// <summary>For authoring tools: the member is a layer of the animator that the named member holds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnimatorLayerIndexAttribute(string animatorPropertyName) : Attribute
{
    public string AnimatorPropertyName => animatorPropertyName;
}

/// <summary>For authoring tools: the member is the hash of a parameter of the animator that the named member holds.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnimatorParamHashAttribute(string animatorPropertyName, AnimatorParameterType parameterType) : Attribute
{
    public string AnimatorPropertyName => animatorPropertyName;

    public AnimatorParameterType ParameterType => parameterType;
}
