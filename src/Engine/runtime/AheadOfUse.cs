using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewhisker.Engine;

/// <summary>
/// Compiles code before it is first called. Left to itself, the runtime compiles each method on its first call, so
/// the frame that first opens a dialog also compiles everything the dialog runs, and drops.
/// </summary>
public static class AheadOfUse
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    static int isStarted;

    /// <summary>
    /// Compiles every method of some assemblies on a thread of its own, which yields to the game. Only the first call
    /// in a process does anything: what is compiled stays compiled when the game starts over. A game compiled ahead to
    /// native code has nothing left to compile.
    /// </summary>
    public static void Compile(params Assembly[] assemblies)
    {
        if (!RuntimeFeature.IsDynamicCodeCompiled || Interlocked.Exchange(ref isStarted, 1) == 1)
            return;

        new Thread(() => CompileAll(assemblies))
        {
            IsBackground = true,
            Name = "Compiling ahead",
            Priority = ThreadPriority.Lowest,
        }.Start();
    }

    /// <summary>How many methods were compiled.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Compiling)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Compiling)]
    internal static int CompileAll(IEnumerable<Assembly> assemblies)
    {
        var compiled = 0;
        foreach (var type in assemblies.SelectMany(TypesOf))
        {
            // An open generic has no code until it is given its arguments.
            if (type.ContainsGenericParameters)
                continue;

            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.IsDefined(typeof(WhenCalled))
                    || method.GetMethodBody() is null)
                    continue;

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception)
                {
                    // Whatever the reason, it will be compiled when it is called, as it would have been anyway; an
                    // exception let out of this thread would end the game.
                }
            }
        }

        return compiled;
    }

    /// <summary>
    /// Keeps a method from being compiled ahead: one that is seldom called and, compiled, would load libraries that
    /// nothing else needs. It must not be inlined either, or compiling its callers would load them.
    /// </summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class WhenCalled : Attribute;

    const string Compiling = "It runs only where the runtime compiles code, which has every method's metadata.";

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Compiling)]
    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
