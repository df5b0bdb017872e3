# Shared by ./play, ./test and ./playtest: what they need of the system, and how it is put right when it is missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
# MSBuild would otherwise leave its workers running for the next build, long after the script has ended.
export MSBUILDDISABLENODEREUSE=1

# The Debian packages of the game's window, and those of the virtual screen and of the hand that plays in the real window.
# The published game checks for the same libraries (src/desktop/SystemLibraries.cs).
window_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1)
screen_packages=(xvfb xauth)
hand_packages=(xdotool)
# What the tests need besides: faketime sets the clock of the servers that the tests of the ranking's weeks start.
test_packages=(faketime)

# The one package of a library that Debian renames between its releases, given as a pattern of its names: the one that is
# installed, or else the newest that apt knows of, or else the one of this Debian release (Debian 12's where that is not
# known). A package list that apt has not fetched yet knows of none.
release_package() {
  local pattern=$1 bookworm=$2 trixie=$3 name version
  name=$(dpkg-query -W -f '${db:Status-Abbrev} ${Package}\n' 2>/dev/null | awk -v pattern="^($pattern)\$" \
    '$1 == "ii" && $2 ~ pattern { print $2 }' | sort -V | tail -1)
  [[ $name ]] || name=$(apt-cache pkgnames 2>/dev/null | grep -E "^($pattern)\$" | sort -V | tail -1)
  if [[ -z $name ]]; then
    version=$(. /etc/os-release 2>/dev/null && [[ $ID == debian ]] && echo "$VERSION_ID")
    ((${version:-12} >= 13)) && name=$trixie || name=$bookworm
  fi
  echo "$name"
}

# What the .NET SDK itself loads from the system: ICU for its texts (unless it is told to do without), OpenSSL, and the
# certificates that a NuGet restore checks. A dotnet from Debian's packages brings them; one unpacked from Microsoft's
# tarball does not, and then dies with a trace of its own at its first command.
dotnet_packages=()
if command -v dpkg-query >/dev/null; then
  [[ $DOTNET_SYSTEM_GLOBALIZATION_INVARIANT =~ ^(1|true)$ ]] ||
    dotnet_packages+=("$(release_package 'libicu[0-9]+' libicu72 libicu76)")
  dotnet_packages+=("$(release_package 'libssl3|libssl3t64' libssl3 libssl3t64)" ca-certificates)
fi

# Says whether the .NET SDK is here, and what to do when it is not.
have_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Ravelline needs the .NET 10 SDK, and there is no dotnet command here." >&2
  return 1
}

# Installs those of the named Debian packages that are missing, where it may: as root, or through a sudo that asks for no
# password. Those that are still missing are named, all in one line, and left in missing_packages. Other systems are left alone.
missing_packages=()
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package as_root=()
  missing_packages=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing_packages+=("$package")
  done
  ((${#missing_packages[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if ((EUID == 0)) || sudo -n true 2>/dev/null; then
    echo "Installing ${missing_packages[*]}" >&2
    if { "${as_root[@]}" apt-get update -qq &&
      "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -qq -y --no-install-recommends "${missing_packages[@]}"; } >/dev/null 2>&1; then
      missing_packages=()
      return 0
    fi
  fi
  echo "These packages are missing. Please run: sudo apt-get install ${missing_packages[*]}" >&2
  return 1
}

# Prints those of the named packages that need_packages left missing.
missing_of() {
  local package found=()
  for package in "$@"; do
    [[ " ${missing_packages[*]} " != *" $package "* ]] || found+=("$package")
  done
  echo "${found[*]}"
}

# Runs a command on a virtual screen of its own.
on_virtual_screen() {
  env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1920x1200x24" "$@"
}

# Builds a project, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$@" -v q -clp:ErrorsOnly 2>&1) || { sort -u <<<"$output" >&2; return 1; }
}
