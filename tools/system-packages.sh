# Shared by ./play, ./test and ./playtest: what they need of the system, and how it is put right when it is missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Ravelline needs the .NET 10 SDK, and there is no dotnet command here." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing, or names them where it may not. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  echo "Installing ${missing[*]}" >&2
  if ! { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
      apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >/dev/null 2>&1; then
    echo "These packages are missing. Please run: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

need_window_libraries() {
  need_packages libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libfontconfig1
}

# Runs a command on a virtual screen of its own.
on_virtual_screen() {
  need_packages xvfb xauth
  env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 1920x1200x24" "$@"
}

# Builds a project, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build "$@" -v q -clp:ErrorsOnly 2>&1) || { sort -u <<<"$output" >&2; exit 1; }
}
