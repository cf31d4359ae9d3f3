using Microsoft.Extensions.Configuration;

namespace Ninefold.Server;

/// <summary>
/// Finds, before anything is made, an https:// address with no certificate and a certificate file that is not there,
/// which the web server would only meet once the database was open, and tell with a stack.
/// </summary>
internal static class Certificates
{
    public static void Demand(IConfiguration configuration)
    {
        var kestrel = configuration.GetSection("Kestrel");
        var hasDefault = kestrel.GetSection("Certificates:Default").GetChildren().Any();
        var secure = (configuration["urls"] ?? "")
            .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Where(url => !hasDefault && url.StartsWith("https:", StringComparison.OrdinalIgnoreCase));
        var endpoints = kestrel.GetSection("Endpoints").GetChildren()
            .Where(endpoint => !hasDefault && !endpoint.GetSection("Certificate").GetChildren().Any())
            .Select(endpoint => endpoint["Url"] ?? "")
            .Where(url => url.StartsWith("https:", StringComparison.OrdinalIgnoreCase));
        if (secure.Concat(endpoints).FirstOrDefault() is { } bare)
        {
            throw new ServerStartException(
                $"{bare} needs a certificate: give --{HostSettings.CertificatePath} and "
                + $"--{HostSettings.CertificateKeyPath} for a PEM certificate and its key, or --{HostSettings.CertificatePath} and "
                + $"--{HostSettings.CertificatePassword} for a PFX file.");
        }

        var missing = kestrel.AsEnumerable(makePathsRelative: false)
            .Where(setting => setting.Key.EndsWith(":Path", StringComparison.OrdinalIgnoreCase)
                || setting.Key.EndsWith(":KeyPath", StringComparison.OrdinalIgnoreCase))
            .FirstOrDefault(setting => setting.Value is { } file && !File.Exists(file));
        if (missing.Value is { } absent)
        {
            throw new ServerStartException($"There is no file {Path.GetFullPath(absent)}, which {missing.Key} names.");
        }
    }
}
