/*
 * Reads a compiled assembly and works out which string keys reach the bus calls in it, without
 * running it. The constructor first indexes texts, field stores and callers over all method
 * bodies, then starts a backward trail at each bus call. Follow turns an argument into a stack
 * position, Source walks back to the instruction that pushed it, and Value either takes its text
 * or sends the trail on through Source or Follow. Along the way the found keys, the visited
 * instructions and the classes where the trail broke off are gathered in sets shared by the whole
 * trail.
 */
using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Vesk.Tests.Framework;

/// <summary>
/// Every keyed publish and subscription in the compiled game, with the key followed back through parameters,
/// locals, fields and captured variables to the text it was made from, and the payload type named at the call.
/// </summary>
public sealed class BusCalls
{
    private readonly Dictionary<string, List<(MethodDefinition Method, Instruction Store)>> _fieldStores = [];
    private readonly Dictionary<string, List<(MethodDefinition Caller, Instruction Call)>> _callers = [];
    private readonly Dictionary<string, List<string>> _texts = [];
    /// <summary>
    /// Belongs to the bus call being followed: it is replaced by a new set before each trail and
    /// then handed to that call's record.
    /// </summary>
    private HashSet<string> _lostIn = [];

    public BusCalls(string assemblyPath)
    {
        var module = ModuleDefinition.ReadModule(assemblyPath);
        var methods = module.GetTypes().SelectMany(type => type.Methods).Where(method => method.HasBody).ToList();
        foreach (var method in methods)
        {
            foreach (var instruction in method.Body.Instructions)
            {
                if (instruction.OpCode.Code == Code.Ldstr)
                {
                    // Closures compile to nested types, so their texts are filed under the
                    // outermost class.
                    Add(_texts, Outermost(method.DeclaringType).FullName, (string)instruction.Operand);
                }

                if (instruction.OpCode.Code is Code.Stfld or Code.Stsfld && instruction.Operand is FieldReference field)
                {
                    Add(_fieldStores, field.FullName, (method, instruction));
                }
                else if (instruction.Operand is MethodReference callee && IsCall(instruction))
                {
                    // The element method drops the type arguments of a generic call, so the name
                    // matches that of the definition, by which Value looks up callers.
                    Add(_callers, callee.GetElementMethod().FullName, (method, instruction));
                }
            }
        }

        // This needs a second pass: a trail may lead to a field store or caller in a method that
        // comes later in the module, so the indexes must be complete first.
        foreach (var method in methods)
        {
            foreach (var instruction in method.Body.Instructions)
            {
                if (instruction.Operand is MethodReference callee && IsCall(instruction) && Form(callee) is { } form)
                {
                    var keys = new HashSet<string>();
                    _lostIn = [];
                    // The key is the first parameter, hence index 0. The result is not needed
                    // here, as each break in the trail is already noted in _lostIn.
                    Follow(method, instruction, 0, keys, []);
                    var payload = callee is GenericInstanceMethod generic ? generic.GenericArguments[0] : null;
                    Calls.Add(new(method.FullName, form, keys, _lostIn, payload?.FullName,
                        payload?.ContainsGenericParameter ?? false));
                }
            }
        }
    }

    public List<Call> Calls { get; } = [];

    /// <summary>
    /// A call in method Where, with the keys it was followed to, and the classes where the trail was lost (such as a
    /// table of keys); Open when its payload type is a type parameter.
    /// </summary>
    public sealed record Call(
        string Where, string Form, HashSet<string> Keys, HashSet<string> LostIn, string? Payload, bool Open);

    /// <summary>Every text that the class, its closures included, names.</summary>
    public IEnumerable<string> TextsIn(string owner) => _texts.GetValueOrDefault(owner) ?? [];

    private static TypeDefinition Outermost(TypeDefinition type) =>
        type.DeclaringType is { } outer ? Outermost(outer) : type;

    private static string? Form(MethodReference callee)
    {
        // Only overloads whose first parameter is a string are keyed; the rest give null and are
        // passed over.
        if (callee.DeclaringType.FullName != "Vesk.Events.VeskBus" || callee.Parameters.Count == 0
            || callee.Parameters[0].ParameterType.FullName != "System.String")
        {
            return null;
        }

        return callee.Name switch
        {
            "Publish" => callee.Parameters.Count == 1 ? "publish" : "publish with payload",
            "Subscribe" or "Unsubscribe" when callee.Parameters[1].ParameterType.IsGenericInstance =>
                "subscribe with payload",
            "Subscribe" or "Unsubscribe" => "subscribe",
            _ => null,
        };
    }

    private static bool IsCall(Instruction instruction) =>
        instruction.OpCode.Code is Code.Call or Code.Callvirt or Code.Newobj;

    // Follows the value of argument `index` of the call back to where it came from; false when it was lost.
    private bool Follow(MethodDefinition method, Instruction call, int index, HashSet<string> keys,
        HashSet<Instruction> seen)
    {
        var callee = (MethodReference)call.Operand;
        // An instance call also takes its target from the stack, below the arguments. Newobj does
        // not, though a constructor has a `this`, because it creates the object itself.
        var count = callee.Parameters.Count + (callee.HasThis && call.OpCode.Code != Code.Newobj ? 1 : 0);
        var offset = callee.HasThis && call.OpCode.Code != Code.Newobj ? 1 : 0;
        // The number of values lying above the argument. For an instance call with a key and a
        // payload, count is 3 and offset 1, so the key at index 0 has 3 - 1 - 1 = 1 value above
        // it.
        return Source(method, call, count - 1 - (index + offset), keys, seen);
    }

    /// <summary>
    /// Finds what pushed the value that has `above` others on top of it just before `from`. Say one
    /// lies above, made by ldloc and then ldfld: ldfld pops one and pushes one, so `above` stays 1;
    /// ldloc pushes one, so it drops to 0; the push before that is the value sought.
    /// </summary>
    private bool Source(MethodDefinition method, Instruction from, int above, HashSet<string> keys,
        HashSet<Instruction> seen)
    {
        for (var instruction = from.Previous; instruction != null; instruction = instruction.Previous)
        {
            var (pops, pushes) = Effect(instruction);
            if (pushes > 0 && above < pushes)
            {
                // The second arm of `a ? b : c` jumps over the first to where both meet.
                var other = instruction.Previous is { OpCode.Code: Code.Br or Code.Br_S } jump
                    && jump.Operand == instruction.Next
                        ? Source(method, jump, above, keys, seen)
                        : true;
                // The other arm has been walked by now and Value runs first here, so the keys of
                // both arms are gathered even when one is lost.
                return Value(method, instruction, keys, seen) && other;
            }

            above += pops - pushes;
        }

        return Lost(method);
    }

    private bool Value(MethodDefinition method, Instruction instruction, HashSet<string> keys,
        HashSet<Instruction> seen)
    {
        // Stops loops, such as a local set from itself or a method that passes its own parameter
        // on. True is right for a repeat, since the first visit reports any loss.
        if (!seen.Add(instruction))
        {
            return true;
        }

        switch (instruction.OpCode.Code)
        {
            case Code.Ldstr:
                keys.Add((string)instruction.Operand);
                return true;
            case Code.Ldnull:
                // Null names no key, but the trail ends here in a known place, so it is not a
                // loss.
                return true;
            case Code.Dup:
                return Source(method, instruction, 0, keys, seen);
            case Code.Ldfld or Code.Ldsfld:
                // Captured variables come this way too, being fields of closure classes. Stores
                // count from any method and to any instance; a field without a store is lost.
                var stores = _fieldStores.GetValueOrDefault(((FieldReference)instruction.Operand).FullName) ?? [];
                var all = stores.Count > 0 || Lost(method);
                foreach (var (owner, store) in stores)
                {
                    // The stored value is on top of the stack, hence 0. The `&=` does not
                    // short-circuit, so the remaining stores are followed after a loss.
                    all &= Source(owner, store, 0, keys, seen);
                }

                return all;
            case var code when Local(method, instruction) is { } local:
                var found = false;
                var each = true;
                // Each store to the local in the method counts, whether it stands before or after
                // the load, so the keys are those it may hold, not just the latest.
                foreach (var store in method.Body.Instructions.Where(store => Stores(method, store) == local))
                {
                    found = true;
                    each &= Source(method, store, 0, keys, seen);
                }

                return (found || Lost(method)) && each;
            case var code when Argument(method, instruction) is { } argument:
                // A parameter has its value from the callers, so the trail goes on at the same
                // argument of each recorded call. Without callers it is lost.
                var callers = _callers.GetValueOrDefault(method.FullName) ?? [];
                var every = callers.Count > 0 || Lost(method);
                foreach (var (caller, call) in callers)
                {
                    every &= Follow(caller, call, argument, keys, seen);
                }

                return every;
            // A getter, or any other method of the game without parameters: what it returns.
            case Code.Call or Code.Callvirt when ((MethodReference)instruction.Operand).Resolve() is
            { HasBody: true, Parameters.Count: 0 } getter && getter.Module == method.Module:
                var returns = getter.Body.Instructions.Where(each => each.OpCode.Code == Code.Ret).ToList();
                // Source stands before `&& all`, so that each return is followed even after an
                // earlier one was lost.
                return returns.Aggregate(
                    returns.Count > 0 || Lost(getter), (all, ret) => Source(getter, ret, 0, keys, seen) && all);
            default:
                // Anything else, such as a joined string or an array element, cannot be traced to
                // one text.
                return Lost(method);
        }
    }

    /// <summary>
    /// Returns false so that it can end a trail directly or stand after `||` as the fallback for an
    /// empty list.
    /// </summary>
    private bool Lost(MethodDefinition method)
    {
        _lostIn.Add(Outermost(method.DeclaringType).FullName);
        return false;
    }

    private static VariableDefinition? Local(MethodDefinition method, Instruction instruction) =>
        Variable(method, instruction, Code.Ldloc_0, Code.Ldloc, Code.Ldloc_S);

    private static VariableDefinition? Stores(MethodDefinition method, Instruction instruction) =>
        Variable(method, instruction, Code.Stloc_0, Code.Stloc, Code.Stloc_S);

    /// <summary>The local that a load or store names: one of the first four by its code, others by operand.</summary>
    private static VariableDefinition? Variable(
        MethodDefinition method, Instruction instruction, Code first, Code named, Code namedShort)
    {
        var code = instruction.OpCode.Code;
        // The codes for the first four locals follow one another, so the distance from `first` is
        // the index: Ldloc_2 gives Variables[2].
        return code >= first && code <= first + 3 ? method.Body.Variables[code - first]
            : code == named || code == namedShort ? (VariableDefinition)instruction.Operand
            : null;
    }

    // The index among the parameters, not counting `this`.
    private static int? Argument(MethodDefinition method, Instruction instruction)
    {
        // Slots count `this` as 0 in an instance method, and Sequence does likewise. There Ldarg_1
        // gives index 0, the first parameter, while Ldarg_0 gives -1 and so null.
        var slot = instruction.OpCode.Code switch
        {
            Code.Ldarg_0 => 0,
            Code.Ldarg_1 => 1,
            Code.Ldarg_2 => 2,
            Code.Ldarg_3 => 3,
            Code.Ldarg or Code.Ldarg_S => ((ParameterDefinition)instruction.Operand).Sequence,
            _ => -1,
        };
        var index = slot - (method.HasThis ? 1 : 0);
        return slot >= 0 && index >= 0 ? index : null;
    }

    /// <summary>
    /// How many values an instruction takes from the stack and puts on it. Source relies on these
    /// counts to keep its place, so a wrong one would lead the trail to another value.
    /// </summary>
    private static (int Pops, int Pushes) Effect(Instruction instruction)
    {
        var opCode = instruction.OpCode;
        // For calls the count comes from the signature, with one more for the target of an
        // instance call. The last arm covers the behaviours that take two values.
        var pops = opCode.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Varpop when instruction.Operand is MethodReference callee =>
                callee.Parameters.Count + (callee.HasThis && opCode.Code != Code.Newobj ? 1 : 0),
            StackBehaviour.Varpop => 0,
            StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
                or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8
                or StackBehaviour.Popref_popi_popref or StackBehaviour.Popref_popi_popi => 3,
            _ => 2,
        };
        var pushes = opCode.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            StackBehaviour.Varpush when instruction.Operand is MethodReference callee =>
                opCode.Code == Code.Newobj || callee.ReturnType.FullName != "System.Void" ? 1 : 0,
            StackBehaviour.Varpush => 0,
            _ => 1,
        };
        return (pops, pushes);
    }

    private static void Add<T>(Dictionary<string, List<T>> map, string key, T value)
    {
        if (!map.TryGetValue(key, out var list))
        {
            map[key] = list = [];
        }

        list.Add(value);
    }
}
