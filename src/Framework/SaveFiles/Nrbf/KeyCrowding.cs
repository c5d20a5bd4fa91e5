using System.Collections;

namespace Haven.Framework.SaveFiles.Nrbf;

/// <summary>
/// Keys can be chosen to share one bucket of a dictionary, which then takes quadratic time to fill. The writer and the
/// reader both refuse them.
/// </summary>
internal static class KeyCrowding
{
    private const int MaxKeysInBucket = 1024;

    /// <summary>For a dictionary that is made with room for just these keys.</summary>
    public static bool IsExcessive(ICollection keys)
    {
        if (keys.Count <= MaxKeysInBucket)
        {
            return false;
        }

        var buckets = (uint)new Dictionary<byte, byte>(keys.Count).Capacity;
        return keys.Cast<object>()
            .CountBy(key => (uint)key.GetHashCode() % buckets)
            .Any(bucket => bucket.Value > MaxKeysInBucket);
    }
}
