/*
 * Chains side effects onto an expression: each form runs its delegate at once and returns self.
 * The forms with a condition reduce it to a bool, and the counted ones end in the loop that passes
 * an index. If T is a struct, the delegate gets a copy, and its changes to fields do not reach the
 * result.
 */
namespace Haven.Framework.Extensions;

/// <summary>
/// Runs an action and hands the object back, for chaining. The conditional and counted forms skip a missing action,
/// though they still evaluate their condition.
/// </summary>
public static class FunctionalExtensions
{
    /// <summary>
    /// Unlike the conditional forms, this one needs an action: null throws.
    /// </summary>
    public static T With<T>(this T self, Action<T> set)
    {
        set(self);
        return self;
    }

    public static T With<T>(this T self, Action<T>? apply, bool when) =>
        when && apply is not null ? self.With(apply) : self;

    public static T With<T>(this T self, Action<T>? apply, Func<bool> when) => self.With(apply, when());

    public static T With<T>(this T self, Action<T>? apply, Func<T, bool> when) => self.With(apply, when(self));

    public static T With<T>(this T self, Action set)
    {
        set();
        return self;
    }

    public static T With<T>(this T self, Action? apply, bool when) =>
        when && apply is not null ? self.With(apply) : self;

    public static T With<T>(this T self, Action? apply, Func<bool> when) => self.With(apply, when());

    public static T With<T>(this T self, Action? apply, Func<T, bool> when) => self.With(apply, when(self));

    /// <summary>
    /// The wrapping lambda is never null, so a missing action is checked inside it, at each step.
    /// </summary>
    public static T With<T>(this T self, int iterations, Action<T>? set) =>
        self.With(iterations, (_, item) => set?.Invoke(item));

    public static T With<T>(this T self, int iterations, Action<T>? apply, bool when) =>
        when ? self.With(iterations, apply) : self;

    /// <summary>
    /// Indexes run from 0 to iterations - 1; zero or a negative count runs nothing.
    /// </summary>
    public static T With<T>(this T self, int iterations, Action<int, T>? set)
    {
        for (var index = 0; index < iterations; index++)
        {
            set?.Invoke(index, self);
        }
        return self;
    }

    public static T With<T>(this T self, int iterations, Action<int, T>? apply, bool when) =>
        when ? self.With(iterations, apply) : self;
}
