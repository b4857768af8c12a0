using System.Reflection;
using System.Runtime.CompilerServices;
using Morvane.Authoring;
using Morvane.Data;

namespace Morvane.Desktop;

/// <summary>Spends the costs of first use on other cores, while the window opens and the menu loads.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(ContentFolder content)
    {
        NativeHeap.ReturnLargeBlocks();

        // The first table costs a sixth of a second in setting up the JSON reader. A bad one is reported when the game reads it.
        Task.Run(() => (content.ReadTable<CharacterGeneralData>("general"), content.ReadTable<StoryWave>("story-waves")));
        SvgRasteriser.WarmUp();
        CompileInBackground(typeof(World).Assembly, typeof(Renderer).Assembly);
        CompileInBackground(typeof(GameSetup).Assembly);
    }

    // A game that is run from source is compiled a method at a time as each is first called, which a first skill would show as a hitch.
    private static void CompileInBackground(params Assembly[] assemblies) =>
        new Thread(() => Array.ForEach(assemblies, Compile)) { Name = "Compiler", IsBackground = true }.Start();

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (IsWorthCompiling(method))
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }

    // What the compiler writes for records (equality, printing) is hardly ever called.
    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: MethodImplAttributes.IL }
        && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
        && method.Name is not ("ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct" or "op_Inequality");
}
