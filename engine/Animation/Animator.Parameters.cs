namespace Qel.Engine;

// Parameters need no declaring: each is 0 until set. A change takes effect when the animator next advances.
public sealed partial class Animator
{
    private readonly Dictionary<ParameterId, float> _parameters = [];

    /// <summary>The id of a parameter's name (FNV-1a), the same in every run.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public void SetTrigger(ParameterId id) => SetBool(id, true);

    public void ResetTrigger(ParameterId id) => SetBool(id, false);

    public void SetBool(ParameterId id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetInteger(ParameterId id, int value) => SetFloat(id, value);

    public void SetFloat(ParameterId id, float value) => _parameters[id] = value;

    public float GetFloat(ParameterId id) => _parameters.GetValueOrDefault(id);
}
