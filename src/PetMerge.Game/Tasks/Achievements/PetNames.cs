/*
 * Supplies pet names in Chinese and English as one fixed table per theme, with `Of` choosing the
 * table. A name has no key of its own: its position alone ties it to a pet level, so callers index
 * the returned list directly. The achievements page does this for its pet-level row, passing the
 * stored tier as the index, which names the pet one level above the tier number. The tables hold
 * no state and need no setup call. A theme without its own arm in `Of` gets cat names silently
 * instead of an error.
 */
using PetMerge.Game.Save;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tasks.Achievements;

/// <summary>The forty pet kinds of each theme by level (index 0 is level 1), as the collection, the makeup page and the achievements name them.</summary>
public static class PetNames
{
    /// <summary>
    /// Order is the contract here: inserting or moving an entry renames the pet of each level it
    /// shifts. For example, an achievement row at tier 1 reads index 1, "Scottish Fold", which is
    /// the level 2 pet. This list also serves `Theme.none`, matching the cat forms that
    /// `ThemeManager.GetThemeString` gives before a theme is chosen.
    /// </summary>
    public static readonly IReadOnlyList<Words> catName =
    [
        new("缅甸猫", "Burmese"), new("苏格兰折耳猫", "Scottish Fold"), new("狸花猫", "Dragon Li"), new("异国短毛猫", "Exotic Shorthair"),
        new("美国短毛猫", "American Shorthair"), new("暹罗猫", "Siamese"), new("英国短毛猫", "British Shorthair"), new("东方猫", "Oriental"),
        new("玩具虎猫", "Toyger"), new("俄罗斯蓝猫", "Russian Blue"), new("埃及猫", "Egyptian Mau"), new("阿比西利亚猫", "Abyssinian"),
        new("夏特尔猫", "Chartreux"), new("新加坡猫", "Singapura"), new("雪鞋猫", "Snowshoe"), new("安哥拉猫", "Angora"),
        new("孟买猫", "Bombay"), new("伯曼猫", "Birman"), new("科拉特猫", "Korat"), new("马恩岛猫", "Manx"),
        new("欧西猫", "Ocicat"), new("日本短尾猫", "Japanese Bobtail"), new("西伯利亚猫", "Siberian"), new("东奇尼猫", "Tonkinese"),
        new("索马里猫", "Somali"), new("土耳其梵猫", "Turkish Van"), new("美国反耳猫", "American Curl"), new("挪威森林猫", "Norwegian Forest"),
        new("波斯猫", "Persian"), new("查达利猫", "Chantilly"), new("喜玛拉雅猫", "Himalayan"), new("柯尼斯卷毛猫", "Cornish Rex"),
        new("曼切堪猫", "Munchkin"), new("孟加拉猫", "Bengal"), new("斯芬克斯猫", "Sphynx"), new("缅因库恩猫", "Maine Coon"),
        new("布偶猫", "Ragdoll"), new("尼比龙猫", "Nebelung"), new("德文卷毛猫", "Devon Rex"), new("招财猫", "Lucky Cat"),
    ];

    /// <summary>
    /// Needs all forty entries, because the achievement row caps its index at 39 whatever the
    /// list's length; a shorter list would throw there. Tiers 39 and 40 both read index 39, "Robot
    /// Dog", the latter when the row is already finished.
    /// </summary>
    public static readonly IReadOnlyList<Words> dogName =
    [
        new("博美犬", "Pomeranian"), new("吉娃娃", "Chihuahua"), new("贵宾泰迪犬", "Teddy Poodle"), new("松狮犬", "Chow Chow"),
        new("京巴犬", "Pekingese"), new("英国斗牛犬", "Bulldog"), new("西施犬", "Shih Tzu"), new("萨摩耶犬", "Samoyed"),
        new("金毛寻回犬", "Golden Retriever"), new("巴哥犬", "Pug"), new("古代牧羊犬", "Bobtail"), new("法国斗牛犬", "French Bulldog"),
        new("波尔多敖犬", "Bordeaux Mastiff"), new("拉布拉多寻回犬", "Labrador"), new("柴犬", "Shiba Inu"), new("贵宾犬", "Poodle"),
        new("巴吉度犬", "Basset Hound"), new("哈士奇", "Husky"), new("斗牛梗", "Bull Terrier"), new("杜宾犬", "Dobermann"),
        new("大白熊犬", "Great Pyrenees"), new("大麦町犬", "Dalmatian"), new("德国牧羊犬", "German Shepherd"), new("威尔士柯基犬", "Corgi"),
        new("雪纳瑞", "Schnauzer"), new("英国猎狐犬", "Foxhound"), new("可卡犬", "Cocker Spaniel"), new("腊肠犬", "Dachshund"),
        new("玩具猎狐犬", "Toy Fox Terrier"), new("比格猎犬", "Beagle"), new("边境牧羊犬", "Border Collie"), new("惠比特犬", "Whippet"),
        new("圣伯纳犬", "St. Bernard"), new("约克夏梗", "Yorkshire Terrier"), new("苏格兰牧羊犬", "Rough Collie"), new("路基猎犬", "Saluki"),
        new("查理士王小猎犬", "Cavalier"), new("贝灵顿梗", "Bedlington Terrier"), new("阿富汗猎犬", "Afghan Hound"), new("机器狗", "Robot Dog"),
    ];

    /// <summary>
    /// In each pair the Chinese text comes first and the English second; both are strings, so the
    /// compiler won't catch a swap. "Raptor" at index 22 is the level 23 pet: tier 22 asks for it,
    /// becomes claimable once the highest level reaches 23, and pays 50 * 22 = 1100.
    /// </summary>
    public static readonly IReadOnlyList<Words> dinosaurName =
    [
        new("圆顶龙", "Camarasaurus"), new("鴨嘴龙", "Hadrosaurus"), new("慈母龙", "Maiasaura"), new("似鸡龙", "Gallimimus"),
        new("双冠龙", "Dilophosaurus"), new("马门溪龙", "Mamenchisaurus"), new("钉状龙", "Kentrosaurus"), new("板龙", "Plateosaurus"),
        new("始盗龙", "Eoraptor"), new("翼龙", "Pterosaur"), new("迷惑龙", "Apatosaurus"), new("尖角龙", "Centrosaurus"),
        new("窃蛋龙", "Oviraptor"), new("棱齿龙", "Hypsilophodon"), new("棘鼻青岛龙", "Tsintaosaurus"), new("戈尔冈龙", "Gorgosaurus"),
        new("似鳄龙", "Suchomimus"), new("三角龙", "Triceratops"), new("重爪龙", "Baryonyx"), new("梁龙", "Diplodocus"),
        new("剑龙", "Stegosaurus"), new("副栉龙", "Parasaurolophus"), new("迅猛龙", "Raptor"), new("肿头龙", "Pachycephalosaurus"),
        new("鱼龙", "Ichthyosaur"), new("巨兽龙", "Giganotosaurus"), new("戟龙", "Styracosaurus"), new("角鼻龙", "Ceratosaurus"),
        new("甲龙", "Ankylosaurus"), new("异特龙", "Allosaurus"), new("阿马加龙", "Amargasaurus"), new("腕龙", "Brachiosaurus"),
        new("鐮刀龙", "Therizinosaurus"), new("伶盗龙", "Velociraptor"), new("阿根廷龙", "Argentinosaurus"), new("霸王龙", "T. rex"),
        new("棘背龙", "Spinosaurus"), new("食牛龙", "Carnotaurus"), new("沧龙", "Mosasaurus"), new("喷火龙", "Fire Dragon"),
    ];

    /// <summary>The names of <paramref name="theme"/>'s pets; the cat theme's for any other value.</summary>
    public static IReadOnlyList<Words> Of(Theme theme) => theme switch
    {
        Theme.Dog => dogName,
        Theme.Dinosaur => dinosaurName,
        _ => catName,
    };
}
