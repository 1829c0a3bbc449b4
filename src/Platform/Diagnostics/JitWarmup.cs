using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tovrana.Platform;

/// <summary>
/// Compiles the game's own code on background threads while the window opens and the first scene is built, so that
/// the main thread finds most of it compiled. It only compiles: nothing is run, no class is set up. The window's
/// backend starts it; a benchmark that stands for the game's process does so too.
/// </summary>
public static class JitWarmup
{
    private const string OWN_PREFIX = "Tovrana.";

    private const int THREADS = 3;

    private static int s_Running;
    private static int s_Started;

    /// <summary>Whether the compiling still goes on.</summary>
    public static bool IsRunning => Volatile.Read(ref s_Running) > 0;

    /// <summary>Starts the compiling, once a process; even finding what to compile is left to the background.</summary>
    public static void Start()
    {
        if (Interlocked.Exchange(ref s_Started, 1) == 1)
        {
            return;
        }

        s_Running = THREADS;
        StartThread(() =>
        {
            Type[] types;
            try
            {
                types = [.. FindOwnAssemblies().SelectMany(Types)];
            }
            catch (Exception)
            {
                // Only a head start is lost: everything is compiled when first called, as ever.
                s_Running = 0;
                return;
            }

            for (int i = 1; i < THREADS; i++)
            {
                int first = i;
                StartThread(() => Compile(types, first));
            }

            Compile(types, 0);
        });
    }

    private static void StartThread(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Warm-up" }.Start();

    /// <summary>The program's own assemblies, the game before the engine, which the first frames need first.</summary>
    private static IEnumerable<Assembly> FindOwnAssemblies()
    {
        List<Assembly> found = [];
        var seen = new HashSet<string>();
        Visit(Assembly.GetEntryAssembly());
        found.Reverse();
        return found;

        void Visit(Assembly? assembly)
        {
            if (assembly == null || !seen.Add(assembly.FullName!))
            {
                return;
            }

            found.Add(assembly);
            foreach (AssemblyName reference in assembly.GetReferencedAssemblies())
            {
                if (reference.Name?.StartsWith(OWN_PREFIX, StringComparison.Ordinal) == true)
                {
                    Visit(Load(reference));
                }
            }
        }

        static Assembly? Load(AssemblyName name)
        {
            try
            {
                return Assembly.Load(name);
            }
            catch (IOException)
            {
                return null;
            }
        }
    }

    /// <summary>Compiles every so many of the types, from the one given on.</summary>
    private static void Compile(Type[] types, int first)
    {
        const BindingFlags ALL = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        try
        {
            for (int i = first; i < types.Length; i += THREADS)
            {
                Type type = types[i];
                if (type.ContainsGenericParameters || type.IsInterface)
                {
                    continue;
                }

                foreach (MethodBase method in type.GetMethods(ALL).Concat<MethodBase>(type.GetConstructors(ALL)))
                {
                    if (!method.IsAbstract && !method.ContainsGenericParameters)
                    {
                        Prepare(method);
                    }
                }
            }
        }
        finally
        {
            Interlocked.Decrement(ref s_Running);
        }
    }

    private static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    private static void Prepare(MethodBase method)
    {
        try
        {
            if (method.GetMethodBody() != null)
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
        catch (Exception)
        {
            // A method that cannot be compiled ahead alone is compiled when first called, as ever; a warm-up on a
            // background thread must never end the game.
        }
    }
}
