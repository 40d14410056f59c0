/*
 * Supplies addresses paired with the verdict a check of them should reach: true for this machine,
 * false for elsewhere, null for no usable address. Hand-picked cases come first, then 400 built
 * from random hosts, schemes, ports and paths. Host decides the verdict along with the host's
 * spelling, and Generated overrides it with null when it adds a user name.
 */
using System.Globalization;

namespace com.norvane.testing;

/// <summary>
/// Addresses that settings may give for a service, written every way that could pass a host afar off as this machine, or
/// this machine as afar. Each comes with whether a service there is on this machine, or null where it is no address of a
/// service at all.
/// </summary>
public static class HostileAddresses
{
    /// <summary>The forms a test can send to itself: each reaches a service on port <c>{0}</c> of 127.0.0.1.</summary>
    public static IReadOnlyList<string> ReachingLoopback { get; } =
    [
        "http://127.0.0.1:{0}/", "HTTP://LOCALHOST:{0}/", "http://127.1:{0}/", "http://2130706433:{0}/", "http://0x7f.0.0.1:{0}/",
        "http://[::ffff:127.0.0.1]:{0}/", "http://[::ffff:7f00:1]:{0}/",
    ];

    static readonly (string, bool?)[] Listed =
    [
        ("http://localhost/sheets", true),
        ("HTTP://LocalHost:8080/sheets?x=1", true),
        ("http://ｌｏｃａｌｈｏｓｔ/", true),
        ("http://localhost./", false),
        ("http://foo.localhost/", false),
        ("http://localhost.localdomain/", false),
        ("http://localhost.evil.example/", false),
        ("http://ip6-localhost/", false),
        ("http://127.0.0.1:5000/sheets", true),
        ("http://127.1/", true),
        ("http://2130706433/", true),
        ("http://0x7f.1/", true),
        ("http://0177.0.0.1/", true),
        ("http://127.255.255.254:1/", true),
        ("http://127.0.0.1./", false),
        ("http://127.0.0.1.evil.example/", false),
        ("http://0.0.0.0/", false),
        ("http://0/", false),
        ("http://[::]/", false),
        ("http://[::1]:80/", true),
        ("http://[0:0:0:0:0:0:0:1]/", true),
        ("http://[::1%25lo]/", true),
        ("http://[::ffff:127.0.0.1]/", true),
        ("http://[::FFFF:7f12:3456]/", true),
        ("http://[::127.0.0.1]/", false),
        ("http://[::ffff:128.0.0.1]/", false),
        ("http://[64:ff9b::127.0.0.1]/", false),
        ("http://[fe80::1%25lo]/", false),
        ("http://126.255.255.255/", false),
        ("http://128.0.0.1/", false),
        ("http://localhost#@evil.example/", true),
        ("http://evil.example#@localhost/", false),
        ("http://evil.example?@localhost/", false),
        ("https://localhost@evil.example/", null),
        ("http://evil.example@localhost/", null),
        ("http://a:b@127.0.0.1/", null),
        ("http://localhost:99999/", null),
        ("ftp://localhost/", null),
        ("file:///etc/passwd", null),
        ("localhost:8080", null),
        ("//localhost/", null),
        ("http://", null),
        ("", null),
        ($"http://localhost/{new string('a', 3000)}", null),
        ("http://sheets.example/exec", false),
        ("https://sheets.example:8443/exec", false),
    ];

    public static IReadOnlyList<(string Address, bool? OnThisMachine)> All { get; } = [.. Listed, .. Generated(count: 400)];

    static IEnumerable<(string, bool?)> Generated(int count)
    {
        // The fixed seed gives the same addresses on each run, so a failure can be repeated.
        // Adding, removing or reordering a draw changes the addresses that follow.
        var random = new Random(17);
        for (var i = 0; i < count; i++)
        {
            var (host, onThisMachine) = Host(random);
            var scheme = Cased(random, random.Next(2) == 0 ? "http" : "https");
            // The upper bound is exclusive, so ports run from 1 to 65535; two times in three the
            // scheme's default port applies.
            var port = random.Next(3) == 0 ? $":{random.Next(1, 65536)}" : "";
            var path = random.Next(2) == 0 ? "/sheets?key=a&x=" + random.Next() : "/";
            var user = random.Next(8) == 0 ? "localhost@" : "";
            // A user name voids the address even when the host itself is on this machine.
            yield return ($"{scheme}://{user}{host}{port}{path}", user == "" ? onThisMachine : null);
        }
    }

    static (string Host, bool OnThisMachine) Host(Random random)
    {
        var (b, c, d) = (random.Next(256), random.Next(256), random.Next(256));
        var first = random.Next(1, 255);
        // Steps over 127 to keep the foreign hosts foreign: 126 stays, 127 becomes 128 and 254
        // becomes 255.
        var other = first >= 127 ? first + 1 : first;
        return random.Next(10) switch
        {
            0 => ($"127.{b}.{c}.{d}", true),
            1 => (((127u << 24) | ((uint)b << 16) | ((uint)c << 8) | (uint)d).ToString(CultureInfo.InvariantCulture), true),
            2 => ($"[::ffff:127.{b}.{c}.{d}]", true),
            3 => ($"[::ffff:7f{b:x2}:{c:x2}{d:x2}]", true),
            4 => (Cased(random, "localhost"), true),
            5 => ($"{other}.{b}.{c}.{d}", false),
            6 => ($"[::ffff:{other}.{b}.{c}.{d}]", false),
            7 => (Cased(random, "localhost") + ".", false),
            8 => ($"x{b}." + Cased(random, "localhost"), false),
            _ => ($"127.{b}.{c}.{d}.example", false),
        };
    }

    static string Cased(Random random, string text) =>
        string.Concat(text.Select(letter => random.Next(2) == 0 ? char.ToUpperInvariant(letter) : letter));
}
