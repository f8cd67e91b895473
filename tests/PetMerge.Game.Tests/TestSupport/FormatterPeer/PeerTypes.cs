using System.Reflection.Emit;
using System.Reflection;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.TestSupport.FormatterPeer;

/// <summary>
/// Classes of the saved game's shape for .NET's binary formatter, made at run time in an assembly named as the
/// game library and with the type names the file carries ("SaveData", "PetData+CageType", in no namespace). Their
/// fields are the game records' fields, so the formatter writes exactly the records a saved-game file holds.
/// Emitting them keeps these global names out of the compiled tests, where they would shadow the game's own records.
/// </summary>
public static class PeerTypes
{
#pragma warning disable SYSLIB0050 // The formatter only writes classes marked serializable.
    private const TypeAttributes Serializable = TypeAttributes.Serializable;
#pragma warning restore SYSLIB0050
    private const TypeAttributes RecordClass = TypeAttributes.Public | TypeAttributes.Sealed | Serializable;
    private static readonly Lazy<IReadOnlyDictionary<Type, Type>> peers = new(Emit);

    /// <summary>The peer type of each game record and enum type.</summary>
    public static IReadOnlyDictionary<Type, Type> ByGameType => peers.Value;

    public static Assembly Assembly => ByGameType[typeof(SaveData)].Assembly;

    private static Dictionary<Type, Type> Emit()
    {
        var name = new AssemblyName("PetMerge.Game") { Version = new Version(1, 0, 0, 0), CultureName = "" };
        name.SetPublicKeyToken([]);
        var assembly = AssemblyBuilder.DefineDynamicAssembly(name, AssemblyBuilderAccess.Run);
        ModuleBuilder module = assembly.DefineDynamicModule(name.Name!);

        Type[] records =
        [
            typeof(SaveData), typeof(SeatData), typeof(PetData), typeof(DecorateData),
            typeof(BoostInfoData), typeof(FinancialData), typeof(BgData),
        ];
        var builders = records.ToDictionary(t => t, t => module.DefineType(t.Name, RecordClass));
        var enums = new Dictionary<Type, TypeBuilder>();
        foreach (Type gameEnum in new[] { typeof(PetData.PetType), typeof(PetData.CageType) })
        {
            TypeBuilder e = builders[typeof(PetData)].DefineNestedType(gameEnum.Name,
                TypeAttributes.NestedPublic | TypeAttributes.Sealed | Serializable, typeof(Enum));
            e.DefineField("value__", typeof(int), FieldAttributes.Public | FieldAttributes.SpecialName | FieldAttributes.RTSpecialName);
            enums[gameEnum] = e;
        }

        Type PeerOf(Type game) =>
            builders.TryGetValue(game, out TypeBuilder? b) ? b
            : enums.TryGetValue(game, out TypeBuilder? e) ? e
            : game.IsGenericType ? typeof(List<>).MakeGenericType(PeerOf(game.GetGenericArguments()[0]))
            : game;

        foreach (Type record in records)
        {
            foreach (FieldInfo field in record.GetFields(BindingFlags.Public | BindingFlags.Instance))
                builders[record].DefineField(field.Name, PeerOf(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType), FieldAttributes.Public);
        }

        // A record holding an enum needs the enum type complete first; the runtime asks for it while loading the record.
        ResolveEventHandler completeEnum = (_, args) =>
        {
            foreach (TypeBuilder e in enums.Values) if (!e.IsCreated()) e.CreateType();
            return assembly;
        };
        AppDomain.CurrentDomain.TypeResolve += completeEnum;
        try
        {
            var created = builders.ToDictionary(p => p.Key, p => p.Value.CreateType());
            foreach (var (game, e) in enums) created[game] = e.CreateType();
            return created;
        }
        finally
        {
            AppDomain.CurrentDomain.TypeResolve -= completeEnum;
        }
    }
}
