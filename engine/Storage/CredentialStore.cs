using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.AspNetCore.DataProtection.KeyManagement;
using Microsoft.AspNetCore.DataProtection.Repositories;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json;

namespace Qel.Engine;

/// <summary>Secrets by name, encrypted on disk. The file and its keys can be read by their owner only.</summary>
public sealed class CredentialStore
{
    private const string SecretsFile = "credentials/secrets";
    private const string KeyFolder = "credentials/keys";

    private IDataProtector? _protector;
    private bool _isDirty;

    private Dictionary<string, string> Secrets => field ??= Load();

    /// <summary>Null stands for no secret. A change reaches the disk with the next <see cref="Save"/>.</summary>
    public string? this[string name]
    {
        get => Secrets.GetValueOrDefault(name);
        set
        {
            _isDirty |= this[name] != value;
            if (value is null) Secrets.Remove(name);
            else Secrets[name] = value;
        }
    }

    public void Save()
    {
        if (!_isDirty) return;

        // Keys that opened nothing may be damaged, and a damaged key would fail every save from now on.
        if (_protector is null) DeleteFiles();
        var protector = _protector ?? NewProtector();
        DataFolder.WriteText(SecretsFile, Protect(protector));
        _protector = protector;
        _isDirty = false;
    }

    /// <summary>Takes the secrets off the disk. They can still be read from this object.</summary>
    public void DeleteFiles()
    {
        _ = Secrets;
        DataFolder.Delete(SecretsFile);
        foreach (var key in DataFolder.List(KeyFolder).ToList()) DataFolder.Delete(key);
        _protector = null;
    }

    // Setting up the cipher is the costly part, so it waits until there is a secret.
    private static IDataProtector NewProtector() => new ServiceCollection()
        .AddDataProtection().Services
        .Configure<KeyManagementOptions>(options => options.XmlRepository = new KeyRepository())
        .BuildServiceProvider()
        .GetDataProtector(nameof(CredentialStore));

    private string Protect(IDataProtector protector)
    {
        try
        {
            return protector.Protect(JsonConvert.SerializeObject(Secrets));
        }
        catch (CryptographicException exception)
        {
            throw new IOException("Can't encrypt the credentials", exception);
        }
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            if (DataFolder.ReadText(SecretsFile) is not { } encrypted) return [];

            var protector = NewProtector();
            var secrets = JsonConvert.DeserializeObject<Dictionary<string, string>>(protector.Unprotect(encrypted));
            _protector = protector;
            return secrets ?? [];
        }
        catch (Exception error) when (error is CryptographicException or XmlException || DataFolder.IsFileError(error))
        {
            Log.Warning($"Can't read the credentials: {error.Message}");
            return [];
        }
    }

    private sealed class KeyRepository : IXmlRepository
    {
        public IReadOnlyCollection<XElement> GetAllElements() =>
        [
            .. DataFolder.List(KeyFolder)
                .Where(path => path.EndsWith(".xml", StringComparison.Ordinal))
                .Select(path => XElement.Parse(DataFolder.ReadText(path) ?? "")),
        ];

        public void StoreElement(XElement element, string friendlyName) =>
            DataFolder.WriteText($"{KeyFolder}/{friendlyName}.xml", element.ToString());
    }
}
