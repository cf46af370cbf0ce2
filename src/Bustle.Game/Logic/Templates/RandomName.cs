/*
 * Joins a random first name and a random last name with a space. RandomSpawn chooses the
 * first-name list by the flag, then Pick draws one entry from that list and one from the shared
 * last names. The three arrays are only read, and no call changes any state here, so no order of
 * calls is needed. Nothing remembers the names already given, so the same full name can come up
 * again; a caller that needs distinct names must check for that itself.
 */
namespace Bustle.Game.Logic.Templates;

/// <summary>Makes up a person's name.</summary>
public sealed class RandomName : Singleton<RandomName>
{
    /// <summary>
    /// Used when isMale is false. The length is read at each draw, so names can be added or removed
    /// without changing other code, as long as one remains. The order carries no meaning, since
    /// entries are reached by a random index and never searched for.
    /// </summary>
    private static readonly string[] FEMALE_FIRST_NAMES =
    [
        "Abigail", "Ada", "Adele", "Agnes", "Aisha", "Alice", "Alma", "Amara", "Amber", "Amelia", "Amy", "Ana", "Andrea",
        "Anita", "Anna", "April", "Aria", "Astrid", "Audrey", "Aurora", "Ava", "Barbara", "Beatrice", "Bella", "Beth", "Bonnie",
        "Brenda", "Bridget", "Camila", "Cara", "Carla", "Carmen", "Caroline", "Cecilia", "Celeste", "Charlotte", "Chloe",
        "Claire", "Clara", "Cleo", "Connie", "Cora", "Daisy", "Dana", "Daphne", "Dawn", "Deborah", "Delia", "Diana", "Dina",
        "Dolores", "Dora", "Doris", "Edith", "Eileen", "Elena", "Eliza", "Ella", "Ellen", "Elsa", "Emily", "Erica", "Erin",
        "Esme", "Esther", "Eva", "Evelyn", "Faith", "Farah", "Fatima", "Fiona", "Flora", "Frances", "Freya", "Gabriela",
        "Gemma", "Georgia", "Gina", "Gloria", "Grace", "Greta", "Gwen", "Hana", "Harriet", "Hazel", "Heather", "Heidi", "Helen",
        "Hilda", "Holly", "Hope", "Ida", "Imogen", "Ines", "Ingrid", "Irene", "Iris", "Ivy", "Jade", "Jane", "Janet", "Jasmine",
        "Jenna", "Jessica", "Joan", "Josie", "Joy", "Judith", "Julia", "June", "Karen", "Kate", "Keiko", "Kira", "Lara",
        "Laura", "Layla", "Leah", "Lena", "Lily", "Linda", "Lisa", "Lois", "Lola", "Lucy", "Luna", "Lydia", "Mabel", "Madeline",
        "Maeve", "Margaret", "Maria", "Marina", "Matilda", "Maya", "Megan", "Mei", "Melanie", "Mia", "Mila", "Miriam", "Molly",
        "Monica", "Nadia", "Nancy", "Naomi", "Natalie", "Nell", "Nina", "Noor", "Nora", "Olga", "Olive", "Olivia", "Opal",
        "Paige", "Pamela", "Paula", "Pearl", "Penny", "Petra", "Phoebe", "Poppy", "Priya", "Rachel", "Rebecca", "Renee", "Rita",
        "Ruby", "Ruth", "Sabrina", "Sadie", "Sally", "Sara", "Selma", "Sienna", "Silvia", "Sofia", "Stella", "Susan", "Tara",
        "Tessa", "Thea", "Tina", "Ursula", "Valerie", "Vera", "Victoria", "Violet", "Vivian", "Wanda", "Wendy", "Willow",
        "Yara", "Yuki", "Yvonne", "Zara", "Zoe", "Zelda", "Zora",
    ];

    /// <summary>
    /// Used when isMale is true. It need not match the female list in length or order, because an
    /// index is drawn afresh for the chosen array and never carried over from one to the other. A
    /// name entered twice would take up two indices and so have two chances in each draw.
    /// </summary>
    private static readonly string[] MALE_FIRST_NAMES =
    [
        "Aaron", "Abel", "Adam", "Adrian", "Ahmed", "Aidan", "Alan", "Albert", "Alex", "Alfie", "Ali", "Amir", "Andre", "Angus",
        "Anton", "Archie", "Arjun", "Arthur", "August", "Austin", "Axel", "Barney", "Basil", "Ben", "Bernard", "Boris", "Brian",
        "Bruce", "Bruno", "Caleb", "Calvin", "Carl", "Carlos", "Casper", "Cedric", "Charles", "Chester", "Chris", "Clark",
        "Claude", "Clive", "Colin", "Connor", "Craig", "Cyril", "Dale", "Damian", "Daniel", "Darius", "David", "Dean", "Dennis",
        "Derek", "Desmond", "Diego", "Dominic", "Douglas", "Duncan", "Dylan", "Edgar", "Edmund", "Eli", "Elliot", "Emil",
        "Enzo", "Eric", "Ernest", "Ethan", "Eugene", "Evan", "Ezra", "Felix", "Fergus", "Finn", "Floyd", "Francis", "Frank",
        "Fred", "Gabriel", "Gareth", "Gavin", "George", "Gerald", "Gilbert", "Glen", "Gordon", "Graham", "Grant", "Gregory",
        "Gus", "Hamish", "Hank", "Harold", "Harry", "Harvey", "Hassan", "Hector", "Herbert", "Hiro", "Howard", "Hugo", "Ian",
        "Igor", "Isaac", "Ivan", "Jack", "Jacob", "Jamal", "James", "Jason", "Jasper", "Javier", "Jerome", "Jesse", "Joel",
        "John", "Jonah", "Jorge", "Joseph", "Julian", "Kai", "Keith", "Kenji", "Kevin", "Kurt", "Lars", "Leo", "Leon", "Lewis",
        "Liam", "Lionel", "Lloyd", "Logan", "Luca", "Luke", "Magnus", "Malcolm", "Marco", "Marcus", "Martin", "Mateo",
        "Matthew", "Max", "Michael", "Miles", "Milo", "Morris", "Nathan", "Nelson", "Nico", "Noah", "Noel", "Norman", "Oliver",
        "Omar", "Oscar", "Otis", "Otto", "Owen", "Pablo", "Patrick", "Paul", "Pedro", "Percy", "Peter", "Philip", "Quentin",
        "Rafael", "Ravi", "Raymond", "Reuben", "Rex", "Richard", "Robert", "Roger", "Roland", "Rory", "Rufus", "Rupert", "Ryan",
        "Samuel", "Scott", "Sean", "Silas", "Stanley", "Stefan", "Sven", "Theo", "Thomas", "Toby", "Tristan", "Victor",
        "Vincent", "Walter", "Warren", "Wesley", "William", "Xavier", "Yusuf", "Zach",
    ];

    /// <summary>
    /// Shared by both kinds of first name, so a change here affects every name made. Each entry can
    /// follow any first name, which makes the number of possible full names the length of the
    /// chosen first-name list times the length of this one. Entries should carry no spaces at the
    /// ends, as RandomSpawn adds the only separator.
    /// </summary>
    private static readonly string[] LAST_NAMES =
    [
        "Abbott", "Adams", "Alvarez", "Anderson", "Archer", "Arnold", "Atkins", "Bailey", "Baker", "Banks", "Barker", "Barnes",
        "Bauer", "Bennett", "Berg", "Bishop", "Blair", "Booth", "Bowen", "Boyd", "Bradley", "Brewer", "Brooks", "Brown",
        "Bryant", "Burns", "Butler", "Campbell", "Carpenter", "Carter", "Castillo", "Chambers", "Chandler", "Chapman", "Chen",
        "Cole", "Collins", "Cook", "Cooper", "Costa", "Cox", "Crane", "Cruz", "Curtis", "Dalton", "Davies", "Dawson", "Diaz",
        "Doyle", "Drake", "Dubois", "Dunn", "Eaton", "Edwards", "Ellis", "Evans", "Farmer", "Ferrari", "Field", "Fischer",
        "Fleming", "Flores", "Flynn", "Ford", "Foster", "Fox", "Fraser", "Fuller", "Garcia", "Gardner", "Gibson", "Glover",
        "Gomez", "Goodwin", "Gray", "Green", "Griffin", "Gupta", "Hall", "Hamilton", "Hansen", "Harper", "Harris", "Hayes",
        "Hill", "Hoffman", "Holland", "Holmes", "Hopkins", "Hudson", "Hughes", "Hunter", "Ibrahim", "Ito", "Jackson", "Jansen",
        "Jenkins", "Jordan", "Kaplan", "Keller", "Kelly", "Khan", "Kim", "King", "Klein", "Knight", "Kowalski", "Lambert",
        "Lane", "Larsen", "Lawson", "Lee", "Lindgren", "Lopez", "Lowe", "Lynch", "Marsh", "Mason", "Miller", "Mills",
        "Mitchell", "Moore", "Moreno", "Morgan", "Moss", "Murphy", "Murray", "Nakamura", "Nash", "Newman", "Nguyen", "Nolan",
        "Novak", "Okafor", "Olsen", "Ortiz", "Osborne", "Page", "Palmer", "Park", "Parker", "Patel", "Pearson", "Perez",
        "Perry", "Petrov", "Porter", "Potter", "Price", "Quinn", "Ramos", "Reed", "Rhodes", "Rice", "Rivera", "Roberts",
        "Romano", "Rossi", "Russell", "Sanchez", "Santos", "Sato", "Sawyer", "Schmidt", "Shaw", "Shepherd", "Silva", "Simmons",
        "Slater", "Smith", "Spencer", "Stone", "Sullivan", "Sutton", "Tanaka", "Tanner", "Taylor", "Thatcher", "Thompson",
        "Torres", "Tucker", "Turner", "Underwood", "Vargas", "Wagner", "Walker", "Wallace", "Walsh", "Wang", "Ward", "Watson",
        "Weaver", "Webb", "West", "Wheeler", "Wilson", "Wood", "Wright", "Young", "Zhang",
    ];

    /// <summary>
    /// Makes two separate draws, the first name before the last, as the parts of the string are
    /// evaluated from left to right. With isMale true, indices 1 and 2 give "Abel Alvarez"; with it
    /// false, the same indices give "Ada Alvarez".
    /// </summary>
    public string RandomSpawn(bool isMale) => $"{Pick(isMale ? MALE_FIRST_NAMES : FEMALE_FIRST_NAMES)} {Pick(LAST_NAMES)}";

    /// <summary>
    /// The upper bound passed is the length, one past the last valid index, so this relies on
    /// Dice.Range leaving that bound out: for three names the result must be 0, 1 or 2. The array
    /// must not be empty, because then no index is valid and the lookup throws.
    /// </summary>
    private static string Pick(string[] names) => names[Dice.Range(0, names.Length)];
}
